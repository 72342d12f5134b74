global using Lexivo.Engine;

// Raylib has a Color, a Mesh and a Material of its own, so its namespace stays out of sight.
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
