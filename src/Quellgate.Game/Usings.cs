global using System.Numerics;
global using Quellgate.Engine;
global using static Quellgate.Engine.Maths;
global using Routine = System.Collections.Generic.IEnumerator<object?>;
