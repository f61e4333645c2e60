namespace Quellgate.Desktop;

/// <summary>One of the maker's other games, and what its advertisements are made of.</summary>
internal sealed record PromotedGame(CrossType Type, Func<Trailer> NewTrailer)
{
    private static readonly PromotedGame[] All =
    [
        new(CrossType.Skimbrel, () => new SkimbrelTrailer()),
        new(CrossType.Mordax1, () => new MordaxTrailer()),
        new(CrossType.Quibbet, () => new QuibbetTrailer()),
    ];

    public Art Art => Art.Sheet(Type.ToString().ToLowerInvariant());
    public string TaglineId => $"Tagline_{Type}";

    public static PromotedGame InTurn(int turn) => All[turn % All.Length];

    /// <summary>Sets the trailer going on a screen.</summary>
    public Trailer Stage(Node screen)
    {
        var trailer = NewTrailer();
        trailer.Art = Art;
        return screen.Picture(Art["backdrop"], Art.Name).Add(trailer);
    }
}
