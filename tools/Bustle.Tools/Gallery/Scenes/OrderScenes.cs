/*
 * Pictures the offers of orders, then an accepted order when running, expired and complete. Each
 * state gives two scenes, one with the window and one with the widget alone, and both play the
 * same steps.
 */
using Bustle.Game.Features.Orders;
using Bustle.Game.Features.Orders.Views;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The window and the HUD's widget for each state of an order.</summary>
public sealed class OrderScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("order-offers", () => Saves.FullStreet(), game => game.Open<OrderSelectWindow>()),
        new("order-offers-empty-street", () => Saves.EmptyStreet, game => game.Open<OrderSelectWindow>()),
        .. WindowAndWidget("running", _ => { }),
        .. WindowAndWidget("expired", game => game.Orders.OrderTime = 0),
        .. WindowAndWidget("complete", game => game.ServeOrder()),
    ];

    private static GalleryScene[] WindowAndWidget(string state, Action<HeadlessGame> reach)
    {
        void Play(HeadlessGame game)
        {
            game.AcceptOrder(2);
            game.ServeOrder(0.62);
            // Some of the time is used up before the state is reached, so 100 would become 70. The
            // state's own step comes last and can still set it to 0.
            game.Orders.OrderTime *= 0.7f;
            reach(game);
            game.Settle();
        }

        return
        [
            new($"order-{state}", () => Saves.FullStreet(), Play),
            new($"order-widget-{state}", () => Saves.ManagedStreet, game =>
            {
                Play(game);
                // Closes the window opened last, which must be the order's, to uncover the widget.
                WindowMgr.Instance.CloseWindow(game.OpenWindows[^1]);
                game.Settle();
            }),
        ];
    }
}
