global using Lexivo.Engine;
