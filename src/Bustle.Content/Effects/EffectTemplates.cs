/*
 * Supplies the coin material and the prefabs for flying coins and icons, amount labels, smoke and
 * bursts. Register only stores delegates under their paths, so it builds no nodes itself. Smoke,
 * GrandOpening and CoinFountain get their particles from Particles, which makes one child node for
 * each and puts the emitter on their parent.
 */
using Bustle.Game.World.Effects;

namespace Bustle.Content.Effects;

/// <summary>The pooled effects: flying coins and icons, rising amounts, smoke and bursts.</summary>
internal sealed class EffectTemplates : IContentSet
{
    private static readonly Color[] Confetti = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Color.White];

    public void Register(GameContent content)
    {
        content.Add("Material/Coin", () => new Material(Color.White));
        content.Prefab("Effect/SuperCashFly", FlyingIcon);
        content.Prefab("Effect/CoinFly", FlyingCoin);
        content.Prefab("Effect/coin", () => Group("coin", Amount(size: 44)));
        content.Prefab("FX/StoreCoin", () => Model("StoreCoin", CoinPile.Coin(0.45f), Amount(size: 32).At(0, 1.4f, 0)));
        // Smoke leaves HidesWhenDone unset because GrandOpening hides its smoke by its own clip;
        // used alone, the emitter has to do it.
        content.Prefab("Effect/SmallSmoke", () => Smoke("SmallSmoke").Where<Emitter>(smoke => smoke.HidesWhenDone = true));
        content.Prefab("FX/NewOrn", GrandOpening);
        content.Prefab("FX/Collect", CoinFountain);
    }

    private static Node FlyingIcon() => Area("SuperCashFly", 0, 0, Icon("icon", null, 76)
            .Animated(Clip.Once(1).Scale("", t => Keys(t, (0, 0.3f), (0.2f, 1.2f), (1, 0.75f)))))
        .With<SuperCashEffectProxy>();

    private static Node FlyingCoin() => Group("CoinFly", Model("coin", CoinPile.Coin(0.25f)).At(0, 0.3f, 0).Turned(x: 30))
        .With<CoinEffectProxy>()
        .Animated(Clip.Loop(1).Turn("coin", t => V(0, 540 * t, 0)));

    /// <summary>
    /// Key times are shares of the 1.5 seconds: the label overshoots to 1.15 at 0.15 s, settles at
    /// 0.3 s, and fades from 1.05 s to the end.
    /// </summary>
    private static Node Amount(float size) =>
        Area("Canvas", 0, 0, Caption("txtCoin", size: size, width: 320).Tinted(Hex(0xFFD84A)))
            .InStreet(0, 0, 0)
            .With<AlphaGroup>()
            .Animated(Clip.Once(1.5f)
                .Scale("", t => Keys(t, (0, 0.4f), (0.1f, 1.15f), (0.2f, 1)))
                .Fade("", t => Keys(t, (0.7f, 1), (1, 0))));

    private static Node Smoke(string name)
    {
        var puff = MeshOf(mesh => mesh.Ball(Vector3.Zero, 0.85f, Hex(0xFFFDF6), sides: 8));
        return Particles(name, 18, _ => puff, new Emitter
        {
            Life = 0.9f,
            Area = V(1.9f, 0.6f, 1.2f),
            Velocity = V(0, 1.2f, 0),
            Spread = V(2, 0.8f, 1.6f),
        });
    }

    private static Node GrandOpening()
    {
        // Sets both the scraps' life and the clip that hides the whole group, so the two end
        // together; the smoke, at 0.9 s, is over before.
        const float Seconds = 1.5f;
        // One mesh for each colour, shared by the 48 scraps in turn, which gives eight of each.
        var scraps = Array.ConvertAll(Confetti, color => MeshOf(mesh =>
        {
            using (mesh.Glowing())
                mesh.Box(Vector3.Zero, V(0.34f, 0.05f, 0.2f), color, bevel: 0);
        }));
        var confetti = Particles("confetti", 48, i => scraps[i % scraps.Length], new Emitter
        {
            Life = Seconds,
            Area = V(1.4f, 0.5f, 1),
            Velocity = V(0, 9, -1),
            Spread = V(3.4f, 3, 3),
            Gravity = V(0, -12, 0),
            Spin = new Vector3(700),
        });
        return Group("NewOrn", Smoke("smoke").At(0, 0.4f, -1.2f), confetti.At(0, 2.5f, 0))
            .Animated(Clip.Once(Seconds).Show("", t => t < 1));
    }

    private static Node CoinFountain()
    {
        var coin = CoinPile.Coin(0.3f);
        // Without spread, a coin peaks after 6.5 / 14, about 0.46 s, and is nearly back at its
        // starting height when its 0.9 s are up.
        return Particles("Collect", 12, _ => coin, new Emitter
        {
            Life = 0.9f,
            HidesWhenDone = true,
            Velocity = V(0, 6.5f, -0.6f),
            Spread = V(2.6f, 1.5f, 1.4f),
            Gravity = V(0, -14, 0),
            Spin = V(120, 600, 120),
        });
    }

    private static Node Particles(string name, int count, Func<int, Mesh> meshOf, Emitter emitter) =>
        Group(name, [.. Enumerable.Range(0, count).Select(i => Model("particle", meshOf(i)))]).With(emitter);
}
