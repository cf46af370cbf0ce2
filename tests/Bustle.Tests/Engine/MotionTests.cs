/*
 * Checks what moves over time, namely routines, tweens and animation graphs, and how paths are
 * sampled. The timed tests step the stage and look at counters, callbacks or positions between the
 * steps. Some hide the owner, stop the clock or kill a tween midway, to see that what was pending
 * does not run.
 */
using System.Collections;
using Bustle.Content.Style;
using Bustle.Engine.Animation;
using Bustle.Engine.Paths;
using Bustle.Engine.Routines;
using Bustle.Engine.Tweening;
using Bustle.Game.Framework.Tools;
using static Bustle.Content.Style.Kit;

namespace Bustle.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly BareStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceWaitsAndStopsWhenItsNodeIsHidden()
    {
        var owner = Node.Spawn("owner").Add<AlphaGroup>();
        int reached = 0;
        // StartRoutine runs Outer up to its first yield before it returns, so reached is 1 with no
        // step taken.
        owner.StartRoutine(Outer());
        Assert.Equal(1, reached);

        // Nine steps fall short of the one-second wait, and twelve pass it.
        stage.Step(9);
        Assert.Equal(1, reached);
        stage.Step(3);
        Assert.Equal(2, reached);

        // Showing the node again does not revive the routine: thirty steps would be time for more
        // rounds, yet reached stays at 2.
        owner.Node.Active = false;
        owner.Node.Active = true;
        stage.Step(30);
        Assert.Equal(2, reached);

        IEnumerator Outer()
        {
            while (true)
            {
                reached++;
                yield return owner.StartRoutine(new[] { Wait.Seconds(1) }.GetEnumerator());
            }
        }
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStillAndAKilledOneNeverCompletes()
    {
        List<string> completed = [];
        Tween Grow(string name) => Node.Spawn(name).TweenScale(2, 0.5f).OnComplete(() => completed.Add(name));
        Grow("scaled");
        Grow("unscaled").Unscaled();
        var killed = Grow("killed");

        // At scale 0, six steps carry only the unscaled tween through its half second.
        Clock.Scale = 0;
        stage.Step(6);
        Assert.Equal(["unscaled"], completed);

        Clock.Scale = 1;
        // Two steps leave both remaining tweens partway, so Kill meets one that is running; the
        // other ends in the six steps after.
        stage.Step(2);
        killed.Kill();
        stage.Step(6);
        Assert.Equal(["unscaled", "scaled"], completed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Idle")]
    public void CodeCanWaitForATriggeredClipToPlayOut(string? then)
    {
        var graph = new AnimationGraph().State("Idle", Clip.Still)
            .State("Open", Clip.Once(1).Move("lid", t => Vector3.UnitY * t), then);
        var chest = stage.Add(Group("chest", Group("lid")).Animated(graph));
        int over = 0;

        chest.Require<Animator>().SetTrigger("Open", () => over++);
        stage.Step(8);
        Assert.Equal(0, over);
        Assert.InRange(chest.Child("lid").Position.Y, 0.5f, 0.9f);

        // Sixteen steps pass the end of the one-second clip. With no next state the lid rests in
        // its last pose, at 1; with Idle, whose clip does not move it, it is back at 0.
        stage.Step(8);
        Assert.Equal(1, over);
        Assert.Equal(then == null ? 1 : 0, chest.Child("lid").Position.Y);
    }

    [Fact]
    public void APathIsSampledByLengthInWorldSpace()
    {
        // The points lie 1 and 9 apart and the node stands at z 5, so sampling by segment would
        // give x 1 at half time, and local space would give z 0.
        var path = stage.Add(Group("path").At(0, 0, 5)).Add(BezierPath.Through(new(0, 0, 0), new(1, 0, 0), new(10, 0, 0)));

        Assert.Equal(0, Vector3.Distance(new(5, 0, 5), path.PointAt(0.5f)), 0.01);
        // A time beyond 1 is held at the end of the path.
        Assert.Equal(new Vector3(10, 0, 5), path.PointAt(7));
        // The path is 10 long, so 0.1 puts GetPoint(3) at x 1, the second point passed through.
        Assert.Equal(0.1, path.ClosestTime(path.GetPoint(3)), 0.001);
        Assert.Equal(90, Angles.ToEuler(path.RotationAt(1)).Y, 0.1);
    }
}
