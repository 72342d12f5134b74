global using Lexivo.Engine;
global using Lexivo.Protocol;
