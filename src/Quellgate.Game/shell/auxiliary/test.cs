namespace Quellgate.Game;

#pragma warning disable CS8981 // Scenes know this script by its lower-case name.

/// <summary>A diagnostic: writes a line to the debug log in every frame that its object lives.</summary>
public sealed class test : Script
{
    protected override void Start() => Run(LogEveryFrame());

    private Routine LogEveryFrame()
    {
        while (true)
        {
            Log("!!!!!!!");
            yield return null;
        }
    }
}
