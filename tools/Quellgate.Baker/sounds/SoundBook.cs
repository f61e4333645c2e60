namespace Quellgate.Baker.Sounds;

/// <summary>Every clip of the game. Each bakes to interleaved 16-bit samples, described by its sample rate and channel count.</summary>
internal static class SoundBook
{
    public static IReadOnlyList<IBakeable> All { get; } =
    [
        .. Mechanisms.Clips, .. Traps.Clips, .. Loops.Clips, .. Signals.Clips, .. Interface.Clips, .. Story.Clips,
        IntroMusic.Clip, MainMusic.Clip, RoomMusic.Clip,
    ];
}
