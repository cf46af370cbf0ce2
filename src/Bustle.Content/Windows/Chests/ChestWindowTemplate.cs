/*
 * Builds the stage for opening chests and the two animation graphs that run on it. ChestMoves
 * turns and squashes the chest picture, while StageMoves, on the sheet around it, lifts the chest
 * and drives light, pedestal, flash and fountain. Open and Rise last equally long and belong
 * together. The chest's Open goes on to its Burst by itself, but the stage's Rise names no
 * follower, so the stage's Burst has to be started separately.
 */
using Bustle.Content.Windows.Skins;
using Bustle.Game.Features.Chests;

namespace Bustle.Content.Windows.Chests;

/// <summary>The stage on which chests are opened.</summary>
internal sealed class ChestWindowTemplate : IContentSet
{
    /// <summary>
    /// The light, the chest, its tap area and the arrows are centred at this height, and the
    /// pedestal and fountain are placed from it.
    /// </summary>
    private const float ChestY = 10;
    /// <summary>
    /// Shared by the chest's Open and the stage's Rise, so that both end together. Within it the
    /// shake's phase, 4t + 4t², runs from 0 to 8: eight swings, the last ones about three times as
    /// fast as the first.
    /// </summary>
    private const float ShakeSeconds = 1;
    /// <summary>
    /// Nine sparks stand 40 degrees apart.
    /// </summary>
    private const int GatheringSparks = 9;
    private const float GatheringReach = 300;

    /// <summary>How far the chest rises to make room for its cards.</summary>
    private const float Lift = 215;

    public void Register(GameContent content) => content.Window<ChestWindow>(Build);

    /// <summary>
    /// The wash inside the Collect button widens its tap area to 320 + 2 * 215 = 750 and raises it
    /// to 1080 + 100 + 26 = 1206. On a stage of 750 by 1334 this leaves the top 128 free for the
    /// close button. The insets depend on the button's size and its bottom of 26, so they change
    /// together.
    /// </summary>
    private static Node Build() => Screen<ChestWindow>(WindowType.Normal,
            Picture("imgBG", "chest/stage", 0, 0,
                ChestArt.Twinkles("twinkles", count: 22, 750, 1334),
                Sheet("Adapt", Chest(), Area("plane", 680, 520, Tiles()).Bottom(140)),
                CloseButton().Top(24).Right(24)).Stretch().BlockingTaps(),
            // A tap anywhere below the close button collects.
            TextButton("btnClear", "Collect", width: 320, height: 100, size: 38).Bottom(26)
                .With(Wash("reach", Color.Clear).Stretch(new Insets(-215, -1080, -215, -26)).BlockingTaps()))
        .Where<WindowInfo>(info =>
        {
            info.animType = info.closeAnimType = OpenAnimType.Alpha;
            info.animTime = 0.18f;
        });

    /// <summary>
    /// StageMoves finds these children by name. The pedestal and the flash carry an AlphaGroup
    /// because it fades them. The fountain stands at ChestY + Lift, where the chest has risen to by
    /// the time it bursts; btnChest stays down at ChestY.
    /// </summary>
    private static Node Chest() => Sheet("chest",
        Area("light", 0, 0,
            Rays("rays", 1100, Color.White.WithAlpha(0.16f)),
            Icon("glow", "icon/glow", 720).Tinted(ChestArt.Sunbeam.WithAlpha(0.55f)),
            Area("blaze", 0, 0,
                Rays("rays", 1250, ChestArt.Sunbeam.WithAlpha(0.6f)).Turned(z: 15),
                Icon("glow", "icon/glow", 800).Tinted(ChestArt.Sunbeam)).Hidden(),
            Gathering()).At(0, ChestY),
        Picture("pedestal", "chest/pedestal", 500, 180).At(0, ChestY - 185).With<AlphaGroup>(),
        Icon("imgChest", "chest/chest_1", 400,
            Picture("imgTip", "kit/badge", 84, 84, Caption("Text", size: 38).Stretch(10, 0)).Top(50).Right(0))
            .At(0, ChestY).Animated(ChestMoves()),
        Fountain("fountain").At(0, ChestY + Lift).Hidden(),
        Ribbon("ribbon", width: 690).Top(112),
        Caption("txtChest", size: 42, width: 530).Top(131),
        IconButton("btnLeft", "icon/arrow_left", size: 92).At(-305, ChestY),
        IconButton("btnRight", "icon/arrow_right", size: 92).At(305, ChestY),
        Area("btnChest", 400, 400).At(0, ChestY).Tappable(),
        TextButton("btnOpen", "Open", width: 360, height: 120, size: 48).Bottom(190).Pulsing(0.03f),
        Wash("flash", Color.White).With(new AlphaGroup { Alpha = 0 })).Animated(StageMoves());

    /// <summary>A ring of golden sparkles that wheels ever faster round the shaking chest.</summary>
    private static Node Gathering() => Area("gather", 0, 0, [.. Enumerable.Range(0, GatheringSparks).Select(spark =>
    {
        float angle = MathF.Tau * spark / GatheringSparks;
        // The odd count puts two large sparks side by side, numbers 8 and 0. The phase must be a
        // float division, or sparks would twinkle in whole steps, that is, together.
        return Twinkle(GatheringReach * MathF.Cos(angle), GatheringReach * MathF.Sin(angle), spark % 2 == 0 ? 80 : 54, spark / 3f)
            .Tinted(ChestArt.Sunbeam);
    })]).Hidden();

    /// <summary>
    /// Doesn't ask to loop, unlike the twinkles, so it is a single burst. Leaving the spread aside,
    /// a star climbs for 420 / 900 = 0.47 seconds, about 98 high, and then falls for the rest of
    /// its 1.4 seconds.
    /// </summary>
    private static Node Fountain(string name) => ChestArt.Sparks(name, count: 56, size: 72, new Emitter
    {
        Life = 1.4f,
        Area = new Vector3(140, 40, 0),
        Velocity = new Vector3(0, 420, 0),
        Spread = new Vector3(700, 650, 0),
        Gravity = new Vector3(0, -900, 0),
        Spin = new Vector3(0, 0, 300),
    });

    // The list keeps its middle, so that one row or two stand centred in the room below the chest.
    private static Node Tiles() => Grid("list", 680, columns: 3, spacing: 22, Area("item", SkinCard.Width, SkinCard.Height,
        Sheet("imgBG", [
            Icon("imgGlow", "icon/glow", 330).Pulsing(),
            Card("card", 0, 0).Stretch(),
            .. SkinCard.Portrait(),
            SkinCard.InfoPlane(SkinCard.Figure("txtCount", size: 36))])))
        .Pivot(0.5f, 0.5f);

    /// <summary>The chest springs up, breathes, shakes harder and harder, ducks, and bursts.</summary>
    private static AnimationGraph ChestMoves() => new AnimationGraph()
        .State("Arrive", Clip.Once(0.3f).Scale("", t => Keys(t, (0, 0.6f), (0.6f, 1.08f), (1, 1))), then: "Idle")
        .State("Idle", Clip.Loop(1.6f).Stretch("", t => Squash(0.015f * Wave(t))))
        .State("Open", Clip.Once(ShakeSeconds)
            .Turn("", t => new Vector3(0, 0, Keys(t, (0, 2), (0.75f, 11), (1, 0)) * Wave(4 * t + 4 * t * t)))
            .Stretch("", t => Squash(Keys(t, (0.7f, 0), (1, 0.2f)))), then: "Burst")
        .State("Burst", Clip.Once(0.45f).Stretch("", t => Squash(Keys(t, (0, 0.2f), (0.25f, -0.14f), (0.6f, 0.06f), (1, 0)))));

    /// <summary>The chest leaves its pedestal as the light gathers; then a flash, golden rays and a fountain of stars.</summary>
    private static AnimationGraph StageMoves() => new AnimationGraph()
        .State("Idle", Clip.Still)
        .State("Rise", Lifted(Clip.Once(ShakeSeconds), t => Keys(t, (0, 0), (0.8f, 1)))
            .Scale("light/blaze", t => 0.2f + 0.25f * t)
            .Show("light/gather", _ => true)
            .Turn("light/gather", t => new Vector3(0, 0, 150 * t * t)))
        .State("Burst", Lifted(Clip.Once(0.5f), _ => 1)
            .Scale("light/blaze", t => Keys(t, (0, 0.45f), (0.4f, 1.15f), (1, 1)))
            .Fade("flash", t => Keys(t, (0, 0.85f), (0.6f, 0)))
            .Show("light/gather", _ => false)
            .Show("fountain", _ => true));

    /// <summary>
    /// One share from 0 to 1 drives the lift and fades the pedestal by the same measure. Burst
    /// passes a constant 1 to hold the chest where Rise left it; without that the lift would not be
    /// kept up by the clip. The blaze joins up too: Rise ends it at 0.2 + 0.25 = 0.45, where Burst
    /// begins.
    /// </summary>
    private static Clip Lifted(Clip clip, Func<float, float> share) => clip
        .Move("imgChest", t => new Vector3(0, Lift * share(t), 0))
        .Move("light", t => new Vector3(0, Lift * share(t), 0))
        .Fade("pedestal", t => 1 - share(t))
        .Show("light/blaze", _ => true);

    /// <summary>
    /// A positive amount makes the chest wider and lower, a negative one thinner and taller: 0.2
    /// gives 1.2 by 0.8. Open ends at 0.2 and Burst starts there, so the duck runs straight into
    /// the leap.
    /// </summary>
    private static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1);
}
