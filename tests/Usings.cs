global using Lexivo.Bake;
global using Lexivo.Engine;
global using Lexivo.Game;
global using Lexivo.Protocol;
global using Lexivo.Server;
