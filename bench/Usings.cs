global using Lexivo.Content;
global using Lexivo.Desktop;
global using Lexivo.Engine;
global using Lexivo.Game;
global using Lexivo.Protocol;
global using Playthrough = Lexivo.Tests.Playthrough;
