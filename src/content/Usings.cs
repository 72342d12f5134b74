global using Lexivo.Engine;
global using Lexivo.Game;
global using Lexivo.Protocol;
