global using Lexivo.Engine;
global using Lexivo.Game;
global using Lexivo.Protocol;
global using static Lexivo.Content.Kit;
