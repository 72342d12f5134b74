global using Lexivo.Protocol;
global using Microsoft.Extensions.Logging;
