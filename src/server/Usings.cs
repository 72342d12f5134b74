global using Lexivo.Protocol;
