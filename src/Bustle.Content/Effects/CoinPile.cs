using Bustle.Game.World.Effects;

namespace Bustle.Content.Effects;

/// <summary>Gold coins: one alone, and the pile that grows in stages with a stock.</summary>
public static class CoinPile
{
    private const float Radius = 0.19f;
    private const float Thickness = 0.095f;
    private const int Sides = 8;

    private static readonly Color Gold = Hex(0xFFC531);
    private static readonly Color DarkGold = Hex(0xF2A21B);
    private static readonly Color Shine = Hex(0xFFE483);

    /// <summary>Where each stack stands, and how many coins it has in each stage.</summary>
    private static readonly (float X, float Z, int[] Coins)[] Stacks =
    [
        (0.02f, 0.08f, [2, 3, 5, 7, 9]),
        (-0.27f, -0.22f, [1, 2, 3, 4, 5]),
        (0.24f, -0.27f, [0, 1, 2, 3, 4]),
        (-0.31f, 0.27f, [0, 2, 3, 5, 7]),
        (0.33f, 0.28f, [0, 0, 2, 4, 6]),
    ];

    private static readonly Mesh[] Stages = [.. Enumerable.Range(0, Stacks[0].Coins.Length).Select(Stage)];

    /// <summary>A pile standing on its node; full, it is <paramref name="width"/> wide and deep, and nearly as high.</summary>
    public static Node Build(string name, float width = 1) =>
        Group(name, [.. Stages.Select((mesh, stage) => Model($"stage{stage}", mesh).Hidden())]).With<CoinProgressProxy>()
            .Scaled(width);

    /// <summary>One coin that faces the camera's side.</summary>
    public static Mesh Coin(float radius) => MeshOf(mesh =>
    {
        using (mesh.At(Vector3.Zero, pitch: -90, scale: radius))
        using (mesh.Glowing())
        {
            mesh.Cylinder(V(0, -0.14f, 0), 1, 0.28f, DarkGold);
            mesh.Cylinder(V(0, -0.17f, 0), 0.78f, 0.34f, Gold);
            mesh.Box(V(0, -0.2f, 0), V(0.26f, 0.4f, 0.9f), Shine, bevel: 0);
        }
    });

    private static Mesh Stage(int stage) => MeshOf(mesh =>
    {
        foreach (var (x, z, coins) in Stacks)
        {
            for (int i = 0; i < coins[stage]; i++)
            {
                var foot = V(x + MathF.Sin(i * 2.4f + x) * 0.025f, i * Thickness, z + MathF.Cos(i * 1.7f) * 0.02f);
                mesh.Cylinder(foot, Radius, Thickness, (coins[stage] - i) % 2 == 1 ? Gold : DarkGold, sides: Sides);
                if (i == coins[stage] - 1)
                    mesh.Disc(foot + V(0, Thickness + 0.01f, 0), Radius * 0.62f, Radius * 0.62f, Shine, Sides);
            }
        }
    });
}
