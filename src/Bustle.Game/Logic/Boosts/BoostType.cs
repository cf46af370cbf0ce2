namespace Bustle.Game.Logic.Boosts;

/// <summary>The kinds of boost, each with a timer of its own. The names are part of saved keys.</summary>
public enum BoostType
{
    Boost_x2 = 0,
    Boost_x4 = 1,
    Boost_x5 = 2,
    Boost_x10 = 3,
    Boost_x20 = 4,
    Boost_x50 = 5,
    Boost_x100 = 6,
    Boost_x500 = 7,
    Boost_x1000 = 8,
}
