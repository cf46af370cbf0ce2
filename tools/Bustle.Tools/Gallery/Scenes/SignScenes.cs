using Bustle.Game.Features.SignIn;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>The sign-in calendar with a day to sign, just signed, and waiting for midnight.</summary>
public sealed class SignScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("sign-first", () => Saves.ManagedStreet, game => game.Open<SignWindow>()),
        new("sign-big-day", () => Saves.ManagedStreet.WithSignedDays(6), game => game.Open<SignWindow>()),
        new("sign-paid", () => Saves.ManagedStreet.WithSignedDays(1), game =>
            game.Tap(game.Open<SignWindow>().Node.Child("imgBG/btnSign"))),
        new("sign-waiting", () => Saves.ManagedStreet.WithSignedDays(9, datesAgo: 0), game => game.Open<SignWindow>()),
    ];
}
