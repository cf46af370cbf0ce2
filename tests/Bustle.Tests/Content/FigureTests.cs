/*
 * Instantiates figures from their templates and checks them against what the game's views rely on:
 * node paths, tags, animator triggers and a low triangle count. The skin table decides which
 * figures the first test makes, so a new skin is checked without a change here. The other tests
 * name their figures themselves and need only a bare stage rather than a running game.
 */
using Bustle.Content;
using Bustle.Engine.Animation;
using Bustle.Engine.Assets;
using Bustle.Engine.Rendering;
using Bustle.Game.World.Effects;

namespace Bustle.Tests.Content;

/// <summary>The people and vehicles have what the views look up, and move as the views ask.</summary>
public sealed class FigureTests
{
    /// <summary>
    /// Paths from the root of a transporter; a lessor has the same ones below its "model" node.
    /// </summary>
    private static readonly string[] Gauges =
        ["srTip", "Canvas/imgBG/imgFill", "Canvas/imgCoinBG/imgProgress", "Canvas/txtCoin/imgCoin"];

    [Fact]
    public void EverySkinHasAPortraitAndAModelThatItsViewCanBind()
    {
        using var game = TestGame.Start();
        Assert.All(RefSkin.cacheMap.Values, skin =>
        {
            Assert.Contains("skin/" + skin.ModelName, GameContent.Shared.SpriteNames);
            // Store skins dress customers, who have a walk and an item to carry but no gauges, so
            // they leave the check here.
            if (skin.SkinType == SkinType.Store)
            {
                var people = Make("Customer/" + skin.ModelName).Child("people");
                people.Require<Animator>().SetBool("Walk", true);
                people.Child<Image>("man/item");
                return;
            }

            bool lessor = skin.SkinType == SkinType.Lessor;
            var vehicle = Make((lessor ? "Lessor/" : "Transporter/") + skin.ModelName);
            Assert.Equal(lessor ? "Lessor" : "Transporter", vehicle.Tag);
            vehicle.Child<CoinProgressProxy>(lessor ? "model/car/progress" : "model/progress");
            Assert.All(Gauges, path => Assert.NotNull(vehicle.Find(lessor ? "model/" + path : path)));
        });
        // Lets the figures made above live for a while, with the customers' walk switched on.
        game.Run(1);
    }

    [Fact]
    public void TheLessorTurnsRoundAndStaysSoUntilItTurnsBack()
    {
        using var stage = new BareStage();
        var model = Make("Lessor/cart").Child("model");
        // The second TurnBack shows that a turn can be repeated after turning forward. The heading
        // is the Z of the car's forward axis: 1 along the street's Z, -1 against it.
        foreach (var (trigger, heading) in new[] { ("TurnBack", -1), ("TurnForward", 1), ("TurnBack", -1) })
        {
            model.Require<Animator>().SetTrigger(trigger);
            stage.Step(frames: 30);
            Assert.Equal(heading, Vector3.Transform(Vector3.UnitZ, model.Child("car").Rotation).Z, tolerance: 0.001);
        }
    }

    [Fact]
    public void ACrowdIsVariedAndCheapToDraw()
    {
        const int MostTriangles = 700;
        using var stage = new BareStage();
        foreach (string name in new[] { "townsfolk", "tourist", "chef", "penguin", "robot", "dragon" })
        {
            // Instances of one template may differ in mesh; among seven, at least three different
            // ones must turn up.
            var crowd = Enumerable.Range(0, 7).Select(_ => Make("Customer/" + name)).ToList();
            Assert.True(crowd.DistinctBy(customer => customer.Child<MeshView>("people/man").Mesh).Count() >= 3, $"{name} are clones");
            Assert.All(crowd, customer => Assert.InRange(Triangles(customer), 1, MostTriangles));
        }
    }

    private static Node Make(string path) => GameContent.Shared.Require<Template>("Prefab/" + path).Instantiate();

    private static int Triangles(Node figure) =>
        figure.GetAllInChildren<MeshView>().SelectMany(view => view.Mesh!.Solid).Sum(geometry => geometry.Indices.Length / 3);
}
