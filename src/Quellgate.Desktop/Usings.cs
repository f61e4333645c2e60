global using System.Numerics;
global using Quellgate.Engine;
global using Quellgate.Game;
global using Routine = System.Collections.Generic.IEnumerator<object?>;
