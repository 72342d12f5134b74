global using Lexivo.Desktop;
global using Lexivo.Engine;
