namespace Quellgate.Game;

// Where a waiting room stands. Each has a marker, named by its room index, that is set once it has been passed.
public sealed partial class DataManager
{
    private const int FirstAdDoor = 10;
    private const int AdDoorSpacing = 5;
    private const int LastAdDoor = 25;

    /// <summary>Whether a waiting room stands before the current room.</summary>
    public bool AdDoorChecker() => AdDoorStandsAt(Gm.StageIndex);

    /// <summary>Whether one stands before the furthest room, so that its countdown is to be restored at launch.</summary>
    public bool AdDoorPushChecker() => !MeetLastAdDoor() && AdDoorStandsAt(challengeStage);

    public void AdDoorIsPass() => Prefs.Store($"{Gm.StageIndex}", 1);

    /// <summary>A record from before the last waiting room existed has no start time for it.</summary>
    /// <returns>True the first time that the furthest room is found to be that one.</returns>
    public bool MeetLastAdDoor() => challengeStage == LastAdDoor && Prefs.FirstTime("Ver_5_AdDoor");

    private bool AdDoorStandsAt(int index) => index >= FirstAdDoor && index % AdDoorSpacing == 0 && Prefs.GetInt($"{index}") == 0;
}
