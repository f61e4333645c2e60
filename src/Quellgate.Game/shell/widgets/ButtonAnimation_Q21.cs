namespace Quellgate.Game;

/// <summary>The press feedback of room 21's time buttons: they flatten and darken, and leave the sound to the room.</summary>
public sealed class ButtonAnimation_Q21() : PressFeedback(new(1, 0.9f), darkens: true);
