/*
 * Plays drags and wheel turns at the screen centre in a headless game and reads the camera's z
 * after them. A street runs from z -115.5, where it opens, to z 63 by its last store. The tests
 * scroll to both ends, compare a drag that rests with a fling, and check that another area or a
 * prestige brings the view back to the start. The last test sorts screen sizes by shape and starts
 * no game.
 */
using Bustle.Content.Streets;
using Bustle.Game.UI.Map.Prestige;
using Bustle.Game.World.Cameras;
using Bustle.Game.World.Screens;
using Bustle.Game.World.Stores;

namespace Bustle.Tests.Game.World;

public sealed class ScrollingTests
{
    private static readonly Vector2 Centre = HeadlessGame.ScreenCentre;

    private static float CameraZ => CameraProxy.Instance.Node.Position.Z;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drags_and_the_wheel_reach_both_ends(bool wheel)
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        void Scroll(int direction)
        {
            // Fifteen drags are more than the street needs: 600 pixels at 0.025 units each move 15
            // units, so 225 in all against a length of 178.5. The surplus pushes against the end
            // and shows that the camera stops there.
            for (int i = 0; i < 15; i++)
            {
                if (wheel)
                    game.Wheel(Centre, 3 * direction);
                else
                    game.Drag(Centre, Centre - new Vector2(0, 600 * direction));
            }
        }

        Scroll(1);
        Assert.Equal(63, CameraZ);
        Assert.InRange(game.Stage.Camera!.WorldToScreen(StreetPlan.Place(StreetPlan.StoreCount)).Y, 400, 1500);

        Scroll(-1);
        Assert.Equal(-115.5f, CameraZ);
    }

    [Fact]
    public void A_drag_that_rests_stops_dead_and_a_fling_coasts_to_a_halt()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        game.Drag(Centre, Centre - new Vector2(0, 400));
        game.Run(1);
        // A drag up the screen raises z: 400 pixels give 10 units, from -115.5 to -105.5, and the
        // second that has passed adds nothing.
        Assert.Equal(-115.5 + 400 * 0.025, CameraZ, 0.01);

        game.Drag(Centre, Centre - new Vector2(0, 120), fling: true);
        // Read once the finger is up, so the range below measures the coasting alone and not the
        // 120 pixels dragged.
        float released = CameraZ;
        game.Run(2);
        float halted = CameraZ;
        game.Run(1);

        Assert.InRange(halted - released, 10, 14);
        Assert.Equal(halted, CameraZ);
    }

    [Fact]
    public void A_drag_in_a_frame_without_time_moves_nothing()
    {
        using var game = TestGame.Start(Saves.EmptyStreet);
        Clock.Scale = 0;
        game.Drag(Centre, Centre - new Vector2(0, 400), fling: true);
        // Time runs again before the street settles, so a speed left over from the drag would show
        // as movement.
        Clock.Scale = 1;
        game.Settle();

        Assert.Equal(-115.5f, CameraZ);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_area_and_a_prestige_open_their_street_at_the_first_store(bool prestige)
    {
        using var game = TestGame.Start(Saves.Rich.WithManagedStreet(3, area: 1002));
        for (int i = 0; i < 15; i++)
            game.Drag(Centre, Centre - new Vector2(0, 600));
        // The far end is reached first, or the check for -115.5 below would pass without any
        // reset.
        Assert.Equal(63, CameraZ);

        game.OpenMap();
        if (prestige)
        {
            game.OpenPrestige(row: 0);
            game.Tap<RespawnWindow>("imgBG/btnRespawn");
            Assert.Equal(1, game.Area.RespawnCount);
        }
        else
        {
            game.EnterArea(1002);
        }

        game.ClearWindows();
        game.Run(1);
        Assert.Equal(-115.5f, CameraZ);
        Assert.True(StoreCtrl.Instance.storeDic[1].InView);
    }

    [Theory]
    [InlineData(3, 4, ScreenShape.Wide)]
    [InlineData(9, 16, ScreenShape.Standard)]
    [InlineData(1, 2, ScreenShape.Tall)]
    public void Screens_are_sorted_by_their_shape(float width, float height, ScreenShape shape) =>
        Assert.Equal(shape, ScreenShapes.Of(new Vector2(width, height)));
}
