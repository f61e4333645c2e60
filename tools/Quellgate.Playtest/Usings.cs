global using System.Numerics;
global using Quellgate.Engine;
global using Quellgate.Game;
