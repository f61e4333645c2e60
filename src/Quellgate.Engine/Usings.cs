global using Routine = System.Collections.Generic.IEnumerator<object?>;
