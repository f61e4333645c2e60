/*
 * Bakes the game's assets, or writes previews and WAV files of them, as the arguments say. All
 * three commands share one Oven and so its cache. The exit code is 0 on success, 1 for faulty
 * asset data and 2 for arguments it cannot use.
 */
using Quellgate.Baker;
using Quellgate.Baker.Pictures;
using Quellgate.Baker.Sounds;

const string Usage = """
    usage: Quellgate.Baker bake                    bake what changed into artifacts/baked
           Quellgate.Baker preview DIR SHEET...    draw each sheet at rest, and its hidden sprites, as PNG files
           Quellgate.Baker wav DIR [CLIP...]       write the clips (all by default) as WAV files
    Run it from the repository's root.
    """;

var oven = new Oven("artifacts/bake-cache");
try
{
    switch (args)
    {
        case ["bake"]:
            var sprites = Sheet.LoadAll("assets/pictures").SelectMany(sheet => sheet.Sprites).ToList();
            oven.BakePack("pictures", sprites);
            // Comes after BakePack, which leaves the pack folder in place; IconFiles.Write does
            // not create it.
            IconFiles.Write(oven.BakeAll([sprites.Single(sprite => sprite.Name == "icon/icon")])[0], Oven.PackFolder);
            oven.BakePack("sounds", SoundBook.All);
            return 0;
        case ["preview", var folder, .. var names] when names.Length > 0:
            foreach (var sheet in Sheet.LoadAll("assets/pictures", names)) SheetPreview.Write(sheet, oven, folder);
            return 0;
        // Must stand before the next case, which takes any names. With no names the list of
        // unknown ones is empty, and the next case writes every clip.
        case ["wav", _, .. var names] when names.Except(SoundBook.All.Select(recipe => recipe.Name)).ToList() is [_, ..] unknown:
            Console.Error.WriteLine($"There is no clip called {string.Join(", ", unknown)}.");
            Console.Error.WriteLine("The clips are: " + string.Join(' ', SoundBook.All.Select(recipe => recipe.Name).Order(StringComparer.Ordinal)));
            return 2;
        case ["wav", var folder, .. var names]:
            WavFile.WriteAll(SoundBook.All.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)), oven, folder);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (error.GetBaseException() is InvalidDataException fault)
{
    // GetBaseException looks inside the AggregateException that Parallel.ForEach throws when
    // baking an asset fails.
    Console.Error.WriteLine($"Baker : error BAKE1: {fault.Message}");
    return 1;
}
