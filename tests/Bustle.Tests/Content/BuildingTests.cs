/*
 * Builds each shop and a building site and checks them as scenery: the shops must fit their plots
 * and stay within a triangle budget, and the animators of doors and site must hold a pose until
 * told to leave it. Each test starts a game of its own, whose Run moves the animators on, and
 * disposes of it at the end.
 */
using Bustle.Content;
using Bustle.Content.Models.Shops;
using Bustle.Content.Streets;
using Bustle.Content.Style;
using Bustle.Engine.Animation;
using Bustle.Engine.Assets;
using Bustle.Engine.Rendering;

namespace Bustle.Tests.Content;

public sealed class BuildingTests
{
    [Fact]
    public void EveryShopStaysOnItsPlotAndIsCheapToDraw()
    {
        const float Overhang = 0.3f;
        const float ForecourtStart = -2.45f;
        const int MostTriangles = 2800;
        using var game = TestGame.Start();

        Assert.All(Enumerable.Range(1, StreetPlan.StoreCount), store =>
        {
            var shop = ShopModels.Build(store);
            // Only the solid mesh on the shop's own node is measured here, around X 0 and from the
            // front line at Z 0 towards negative Z.
            var corners = shop.Require<MeshView>().Mesh!.Solid.SelectMany(piece => piece.Vertices).ToList();
            Assert.InRange(corners.Max(corner => Math.Abs(corner.Position.X)), 0, StreetPlan.BuildingWidth / 2 + Overhang);
            Assert.InRange(corners.Min(corner => corner.Position.Z), ForecourtStart, 0);

            // The budget, unlike the limits above, also counts child nodes, hidden parts and sheer
            // pieces.
            var pieces = shop.GetAllInChildren<MeshView>(includeHidden: true)
                .SelectMany(view => view.Mesh!.Solid.Concat(view.Mesh.Sheer));
            Assert.InRange(pieces.Sum(piece => piece.Indices.Length / 3), 1, MostTriangles);
        });
    }

    [Theory]
    [InlineData(1)] // swings
    [InlineData(7)] // slides
    public void ADoorStaysOpenUntilItIsClosed(int store)
    {
        using var game = TestGame.Start();
        var door = Node.Spawn("Plot").With(ShopModels.Build(store)).Child<Animator>("shop/door");
        var leaf = door.Node.Child("left");
        // Rotation and scale are compared together, so that one test serves a door that swings and
        // one that slides.
        var shut = (leaf.LocalRotation, leaf.LocalScale);

        door.SetTrigger("Open");
        game.Run(2);
        Assert.NotEqual(shut, (leaf.LocalRotation, leaf.LocalScale));

        door.SetTrigger("Close");
        game.Run(1);
        Assert.Equal(shut, (leaf.LocalRotation, leaf.LocalScale));
    }

    [Fact]
    public void ASiteWaitsThenBurstsOnceAndCanBeRewound()
    {
        using var game = TestGame.Start();
        var burst = GameContent.Shared.Require<Template>("Prefab/Store/shop0_5").Instantiate(Node.Spawn("Plot")).Require<Animator>();
        var site = burst.Node.Child("site");
        game.Run(1);
        Assert.Equal(1, site.LocalScale.Y);

        burst.Enabled = true;
        game.Run(0.7);
        Assert.Null(burst.Current);
        Assert.True(site.LocalScale.Y < 0.1f);

        // Rewinding must restore the site at once: no Run comes between it and the checks.
        burst.Rewind();
        Assert.Equal(1, site.LocalScale.Y);
        Assert.False(burst.Node.Child("debris").Active);
    }
}
