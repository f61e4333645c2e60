/*
 * Builds the waiting room's node tree and hands its buttons and sprites to an Ad_Door script.
 * Ad_Door.Start later finds its parts by child index, so the order of the first six additions must
 * stay. The pictures are made in the first language, and Start swaps in the player's.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

public sealed partial class Ad_Door
{
    internal static Node Build()
    {
        const float ButtonsY = -298;
        var art = Art.Sheet("waiting");
        var room = new Node("waiting-room").Showing(art["backdrop"]).Blocking();
        var door = room.Add(new Ad_Door
        {
            specialDoor = true,
            topSprites = Controls["blank"].Worded("Waiting_room", OnGold with { Size = 38 }, new(320, 60)),
            bottomSprites = Controls["blank"].Worded("Waiting_rule", Small, new(330, 88)),
            freeBtnSprites = Controls["green-wide"].InEveryLanguage("Go_through", OnDark),
        });

        // 0: the lock. 1: the words over the buttons. 2: the lock's glow. 3: the countdown. 4, 5: the signs above and below it.
        var bolt = room.Picture(art["lock"]);
        var offer = room.Label("offer", Small with { Color = Brass, Bold = true }, 360, 40, Texts.Get("Open_now")).At(0, -228);
        room.Picture(art["glow"]).At(bolt.Position).Tinted(Color.Clear).With(new Follower(bolt));
        room.Label("countdown", Numerals.Style(104, Brass), 290, 104).At(0, 148);
        room.Picture(door.topSprites[0], "sign").At(0, 288);
        room.Picture(door.bottomSprites[0], "rule").At(0, -146);

        // These three go together when the passage becomes free, so the words over the buttons are
        // in the list as well.
        door.purchaseBtns =
        [
            room.Picture(Controls["price-5"], "pass-key").At(-97, ButtonsY).Sized(174, 74).QuietButton(door.PassToKey),
            room.Picture(Controls["video"], "pass-video").At(97, ButtonsY).Sized(174, 74).Button(door.PassToAd),
            offer,
        ];
        // Hidden until PassSettingAtCountEnd exchanges it for the purchase buttons.
        door.freeBtns = room.Picture(door.freeBtnSprites[0], "pass-free").At(0, ButtonsY).Button(door.PassFree).Hidden().Image;
        return room;
    }
}
