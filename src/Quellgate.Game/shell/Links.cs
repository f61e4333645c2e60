/*
 * Holds the fixed addresses and builds store pages for other games.
 */
namespace Quellgate.Game;

/// <summary>Every address that the game opens or shares.</summary>
public static class Links
{
    public const string SupportAddress = "support@varnel.example";
    public const string AndroidPage = AndroidStore + "quellgate";
    public const string IosPage = "https://ios.store.example/app/quellgate";
    public const string MakerPage = "https://android.store.example/maker/varnel";

    private const string AndroidStore = "https://android.store.example/app/";

    /// <summary>
    /// The enum member's name, lowercased alike in every culture, ends the address, so renaming a
    /// member changes its link.
    /// </summary>
    public static string StorePage(CrossType game) => AndroidStore + game.ToString().ToLowerInvariant();
}
