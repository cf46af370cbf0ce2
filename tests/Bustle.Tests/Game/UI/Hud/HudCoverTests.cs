using Bustle.Content.Streets;
using Bustle.Content.Style;
using Bustle.Engine.Picking;
using Bustle.Engine.Rendering;
using Bustle.Game.Features.Orders.Views;
using Bustle.Game.UI.Hud;
using Bustle.Game.UI.Notices;
using Bustle.Game.World.Carriers;
using Bustle.Game.World.Stores;

namespace Bustle.Tests.Game.UI.Hud;

/// <summary>
/// What the HUD may cover. The street's middle band is where its labels are shown whole, between the fades under the top bar
/// and above the bottom bar: there no medal, badge or notice may lie over a store's price, level or queue. Nor may a notice
/// lie over a window's title.
/// </summary>
public sealed class HudCoverTests
{
    [Fact]
    public void Nothing_of_the_hud_covers_a_price_a_level_or_a_queue_in_the_middle_of_the_street()
    {
        using var game = TestGame.Start(Saves.FullStreet(level: 120));
        game.Run(8);
        var pieces = ShowEverything(game);
        var covered = new List<string>();
        foreach (int view in Enumerable.Range(0, StreetPlan.StoreCount + 1))
        {
            if (view > 0)
                game.ScrollTo(StreetPlan.Place(view));
            game.Step(2);
            var band = MiddleBand(game.Stage.Camera!);
            covered.AddRange(
                from mark in Marks(game)
                where band.Contains(mark.Area.Min) && band.Contains(mark.Area.Max)
                from piece in pieces
                where Overlap(mark.Area, OnScreen(piece))
                select $"{piece.Path} covers {mark.Name} with the street at store {view}");
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct().Take(20)));
    }

    // Where the street opens, the player taps the van where it waits at the bank, and the lessor at the office. Nothing of
    // the HUD may stand over them there. Loading at the office, the van may be covered: it takes no tap on that stop.
    [Fact]
    public void Nothing_of_the_hud_covers_the_van_nor_the_lessor_where_they_wait_for_a_tap()
    {
        using var game = TestGame.Start(Saves.TappedStreet);
        game.Run(2);
        var pieces = ShowEverything(game);
        var camera = game.Stage.Camera!;
        var covered =
            from carrier in (Node[])[TransportCtrl.Instance.transporter!.go, LessorCtrl.Instance.lessor!]
            from box in carrier.GetAllInChildren<Collider>()
            from piece in pieces
            where Overlap(Boxed(camera, box), OnScreen(piece))
            select $"{piece.Path} covers {carrier.Path}";

        Assert.Equal(TransporterState.Idle, game.Transport.transporterList[0].state);
        Assert.True(!covered.Any(), string.Join("\n", covered));
    }

    // The tutorial's finger on a tab reaches up from it, towards the medals that stand over the tabs: it may not hide
    // one, or a new player reads it as pointing there.
    [Theory]
    [InlineData(TutorialType.BuyBoost, 2)]
    [InlineData(TutorialType.UseBoost, 2)]
    [InlineData(TutorialType.WatchRv, 3)]
    [InlineData(TutorialType.Expedition, 4)]
    public void The_finger_on_a_tab_leaves_the_medals_over_the_tabs_in_view(TutorialType step, int stores)
    {
        using var game = TestGame.Start(Saves.AtTutorial(step).WithStores(stores).WithSuperCash(1000).WithBoost(100, 2));
        game.RunUntil(() => game.ShownFingers is [var shown] && shown.IsWithin(game.Window<MainWindow>().Node), seconds: 30);
        var finger = game.ShownFingers.Single();
        var medals = ShowEverything(game).Where(piece => piece.IsWithin(game.Window<MainWindow>().Node.Child("top_container")));

        var hand = finger.Child("hand");
        var corners = (Vector2[])[.. from corner in (Vector2[])[Vector2.Zero, Vector2.One]
            let hop = game.HopOnScreen(hand, Kit.FingerHopSeconds, corner)
            from point in (Vector2[])[hop.Bottom, hop.Top]
            select point];
        var drawn = Spanned(corners);

        var hidden = medals.Where(medal => Overlap(drawn, OnScreen(medal))).Select(medal => medal.Path).ToList();
        Assert.True(hidden.Count == 0, $"The finger on {finger.Parent!.Name} covers " + string.Join(", ", hidden));
    }

    [Fact]
    public void No_notice_covers_a_window_title()
    {
        using var game = TestGame.Start(Saves.ManagedStreet);
        var noticeAreas = RaiseNotices(game).Select(OnScreen).ToList();
        var open = typeof(HeadlessGame).GetMethod(nameof(HeadlessGame.Open))!;
        var covered = new List<string>();
        foreach (var type in typeof(BaseWindow).Assembly.GetTypes().Where(IsDialog))
        {
            var window = (BaseWindow)open.MakeGenericMethod(type).Invoke(game, null)!;
            covered.AddRange(
                from title in window.Node.GetAllInChildren<Label>().Where(label => IsTitle(label, window.Node))
                where noticeAreas.Any(notice => Overlap(notice, OnScreen(title.Node)))
                select title.Node.Path);
            window.CloseWindow();
            game.Settle();
        }

        Assert.True(covered.Count == 0, "Notices cover " + string.Join(", ", covered));
    }

    /// <summary>Shows every medal, badge and face of the HUD, and the notices, as if all of them were due at once.</summary>
    private static List<Node> ShowEverything(TestGame game)
    {
        var hud = game.Window<MainWindow>().Node;
        var parts = (Node[])[hud.Child("top_container"), hud.Child("imgButtom")];
        foreach (var node in parts.SelectMany(Within))
            node.Active = true;
        var order = hud.Child("top_container/Order").Frame;
        order.AnchoredPosition = order.AnchoredPosition with { X = OrderProxy.SHOW_POS };

        return [.. parts.SelectMany(part => part.GetAllInChildren<Graphic>()).Select(graphic => graphic.Node), .. RaiseNotices(game)];
    }

    /// <summary>Shows a notice of a gain and the toast, and gives their banners.</summary>
    private static Node[] RaiseNotices(TestGame game)
    {
        TipCtrl.Instance.SaveTip("You Get:", "+5", "common/icn_supercash", "");
        var notices = (Node[])[game.Window<TipWindow>().Node.Child("imgBG"), game.Open<MiniTipWindow>().Node.Child("imgBG")];
        game.Settle();
        return notices;
    }

    /// <summary>The prices, levels and other labels of the stores, and the boxes of their queues, on the screen.</summary>
    private static IEnumerable<(string Name, Rect Area)> Marks(TestGame game)
    {
        var camera = game.Stage.Camera!;
        foreach (int store in Enumerable.Range(1, StreetPlan.StoreCount))
        {
            var place = game.FindInWorld($"{Bustle.Game.World.Cameras.CameraProxy.StorePrefix}{store}");
            foreach (var graphic in place.GetAllInChildren<Graphic>())
                yield return ($"{graphic.Node.Path} of store {store}", Projected(camera, graphic.Node));

            foreach (var queue in place.Child("people").Components.OfType<Collider>())
                yield return ($"the queue of store {store}", Boxed(camera, queue));
        }

        foreach (var graphic in StoreCtrl.Instance.Node.Child("Canvas").GetAllInChildren<Graphic>())
            yield return (graphic.Node.Path, Projected(camera, graphic.Node));
    }

    private static Rect MiddleBand(Camera camera)
    {
        var (top, bottom) = camera.LabelsShown;
        return new Rect(new Vector2(0, (1 - bottom) * Device.ScreenHeight), new Vector2(Device.ScreenWidth, (1 - top) * Device.ScreenHeight));
    }

    private static Rect OnScreen(Node control) => Spanned(Corners(control).Select(corner => Canvas.WorldToScreen(corner)));

    private static Rect Projected(Camera camera, Node graphic) => Spanned(Corners(graphic).Select(camera.WorldToScreen));

    private static Rect Boxed(Camera camera, Collider box) =>
        Spanned(from x in (float[])[-0.5f, 0.5f]
                from y in (float[])[-0.5f, 0.5f]
                from z in (float[])[-0.5f, 0.5f]
                select camera.WorldToScreen(box.WorldCentre + Vector3.TransformNormal(new Vector3(x, y, z) * box.Size, box.Node.WorldMatrix)));

    private static IEnumerable<Vector3> Corners(Node node)
    {
        var rect = node.Frame.Rect;
        return ((Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            .Select(corner => Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix));
    }

    private static Rect Spanned(IEnumerable<Vector2> points) =>
        points.Aggregate(new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)),
            (rect, point) => new Rect(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point)));

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private static bool IsDialog(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(BaseWindow))
        && type != typeof(MainWindow) && type != typeof(TipWindow) && type != typeof(MiniTipWindow)
        && type != typeof(RandomTipWindow);

    /// <summary>A window's own title, not that of a row, a card or a button in it.</summary>
    private static bool IsTitle(Label label, Node window) => label.Node.Name == "txtTitle" && label.Node.ActiveInScene
        && !Ancestors(label.Node, window).Any(node => node.Get<Layout>() != null || node.Get<ScrollView>() != null || node.Get<Button>() != null);

    private static IEnumerable<Node> Within(Node node) => node.Children.SelectMany(child => Within(child).Prepend(child));

    private static IEnumerable<Node> Ancestors(Node node, Node window)
    {
        for (var parent = node.Parent; parent != null && parent != window; parent = parent.Parent)
            yield return parent;
    }
}
