global using Lexivo.Game;
global using Lexivo.Protocol;
