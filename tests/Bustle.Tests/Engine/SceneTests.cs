/*
 * Drives small node trees on a BareStage and checks the order of component callbacks, failure
 * handling, cloning, ray picking and focus. Spy components write "name callback" entries into the
 * one list the tests share, so the order of that list is the order in which the engine called
 * them. A test builds its tree, steps the stage or moves its clock, then compares the list or the
 * state of the nodes.
 */
using Bustle.Content.Style;
using Bustle.Engine.Picking;
using Bustle.Engine.Rendering;
using static Bustle.Content.Models.Modelling;
using static Bustle.Content.Style.Kit;

namespace Bustle.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly BareStage stage = new();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// All create and enable calls come before the first start, and all starts before the first
    /// frame. The hidden popup gets nothing until it is shown; its create and enable then run on
    /// the assignment, ahead of the row's removal. It never starts, because the window is switched
    /// off before the next step.
    /// </summary>
    [Fact]
    public void ComponentsAreCreatedParentsFirstAndHiddenOnesOnFirstShowing()
    {
        var tree = stage.Add(Spied("window", Spied("row"), Spied("popup").Hidden()));
        stage.Step();
        Assert.Equal("window create,window enable,row create,row enable,window start,row start,window frame,row frame",
            Taken("focus"));

        tree.Child("popup").Active = true;
        tree.Child("row").Destroy();
        tree.Active = false;
        stage.Step();
        Assert.Equal("popup create,popup enable,row disable,row destroy,window disable,popup disable", Taken());
    }

    /// <summary>
    /// The sound node stands after the broken one, so its frame call proves that the exception did
    /// not end the walk over the tree. RemoveAll counts the matching errors and also takes them out
    /// of the stage's list.
    /// </summary>
    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        stage.Add(Group("both", Group("broken").With<Broken>(), Spied("sound")));
        stage.Step();

        Assert.Contains("sound frame", calls);
        Assert.Equal(1, stage.Errors.RemoveAll(error => error.Contains(nameof(Broken))));
    }

    [Fact]
    public void ReferencesFollowACloneButListenersDoNot()
    {
        var bar = stage.Add(Bar("bar").With<Button>());
        bar.Require<Button>().Clicked += () => calls.Add("click");

        // The copy's slider must move the copy's own fill image: 0.5 there, still 0 on the
        // original. Its button must not reach the handler added to the original.
        var copy = bar.Clone();
        copy.Require<Slider>().Value = 0.5f;
        copy.Require<Button>().Click();

        Assert.Equal((0, 0.5f), (bar.Child<Image>("imgFill").Fill, copy.Child<Image>("imgFill").Fill));
        Assert.Empty(calls);
    }

    [Fact]
    public void ARayFromTheScreenPicksTheNearestActiveColliderOfItsLayer()
    {
        var camera = stage.Add(Group("camera").At(0, 85, -115).Turned(x: 45)).Add<Camera>();
        var box = V(2, 2, 2);
        // The parent's quarter turn swings the child's offset of 4 along z onto x, so far stands
        // at about (4, 0, -30) in the world. A pick that ignored the parent's turn would miss it.
        var far = stage.Add(Group("parent", Group("far").At(0, 0, 4).Tappable("", default, box)).At(0, 0, -30).Turned(y: 90))
            .Child("far");
        var near = stage.Add(Group("near").At(4, 3, -33).Tappable("", default, box));
        // The ray aims at the top of far but passes through near first: at height 4 it is at about
        // x 3.9, z -33.
        var ray = camera.ScreenRay(camera.WorldToScreen(V(4, 1, -30)));

        Assert.Same(near, Collider.Pick(ray, 500, TapLayer)?.Node);
        near.Active = false;
        Assert.Same(far, Collider.Pick(ray, 500, TapLayer)?.Node);
        Assert.Null(Collider.Pick(ray, 500, "Other"));
    }

    /// <summary>
    /// The loss of focus is told with the hour before the gap and the gain with the hour after it.
    /// Quitting while paused adds no second loss and still reads 12, though the outer clock has
    /// moved on to 13.
    /// </summary>
    [Fact]
    public void TimeAsleepOrMinimisedIsSeenAsALossAndAGainOfFocus()
    {
        stage.Add(Spied("game"));
        stage.Step(2);
        stage.Time.Now += TimeSpan.FromHours(1);
        stage.Step();
        stage.Stage.Pause();
        stage.Time.Now += TimeSpan.FromHours(1);
        stage.Stage.Resume();
        stage.Stage.Pause();
        stage.Time.Now += TimeSpan.FromHours(1);
        stage.Stage.Quit();

        // Only focus and quit entries hold a space once the "game " prefix is cut, which drops
        // create, start and frame.
        Assert.Equal(
            ["focus True 10", "focus False 10", "focus True 11", "focus False 11", "focus True 12", "focus False 12", "quit 12"],
            calls.Select(call => call["game ".Length..]).Where(call => call.Contains(' ')));
    }

    private Node Spied(string name, params Node[] children) => Group(name, children).With(new Spy(calls));

    /// <summary>
    /// Empties the list as well, so each call returns just what happened since the last one. No
    /// entry here contains the default "?", so nothing is left out by default.
    /// </summary>
    private string Taken(string except = "?")
    {
        string taken = string.Join(',', calls.Where(call => !call.Contains(except)));
        calls.Clear();
        return taken;
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Spy(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocus(bool focus) => Note($"focus {focus} {Clock.Now.Hour}");

        protected override void OnQuit() => Note($"quit {Clock.Now.Hour}");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
