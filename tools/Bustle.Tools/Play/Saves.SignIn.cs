using System.Globalization;
using Bustle.Game.Features.SignIn;

namespace Bustle.Tools.Play;

// The sign-in calendar.
public static partial class Saves
{
    /// <summary>So many days are signed, the last of them that many dates before the usual start of a game.</summary>
    public static Preferences WithSignedDays(this Preferences save, int days, int datesAgo = 1) => save
        .With(SignMgr.SIGN_DAY_KEY, days)
        .With(SignMgr.LAST_SIGNED_TIME, PlayOptions.DefaultStart.Date.AddDays(-datesAgo).ToString(CultureInfo.InvariantCulture));
}
