global using Lexivo.Content;
global using Lexivo.Desktop;
global using Lexivo.Engine;
global using Lexivo.Game;
