global using System.Numerics;
global using Quellgate.Engine;
global using Quellgate.Game;
global using Quellgate.Playtest;
global using Xunit;

// The managers are static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
