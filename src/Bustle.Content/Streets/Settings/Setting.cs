namespace Bustle.Content.Streets.Settings;

/// <summary>
/// The season or landscape of an area: its colours, and the props that <see cref="SceneryLayout"/> arranges. Each prop is
/// drawn about the origin. The camera looks down at 45 degrees, so a prop hides as much ground behind it as it is high.
/// </summary>
internal abstract class Setting
{
    public abstract GroundColors Colors { get; }

    public abstract Paving Paving { get; }

    /// <summary>The colour of what gathers along the kerbs, if anything does: snow, dust.</summary>
    public virtual Color? Drifts => null;

    /// <summary>Shrinks the landmark to the 4.5 of height that the HUD leaves free at the end of the street.</summary>
    public virtual float LandmarkScale => 0.63f;

    /// <summary>The little scenes that take turns behind the stores: up to 4 wide, 2.6 deep and 2 high.</summary>
    public abstract Action<Site>[] Gardens { get; }

    /// <summary>Up to 3.4 high.</summary>
    public abstract void Tree(Site site);

    /// <summary>Up to 1 high.</summary>
    public abstract void Shrub(Site site);

    /// <summary>A speck on the land: a daisy, a fallen leaf, a shell.</summary>
    public abstract void Speck(Site site);

    /// <summary>What the wind leaves on paving, flat enough to walk over: leaves, petals.</summary>
    public virtual void Litter(Site site)
    {
    }

    /// <summary>A low fence or hedge, running left to right.</summary>
    public abstract void Border(Site site, float length);

    public abstract void Lamp(Site site);

    /// <summary>The showpiece behind the office, which is in view from the start: 6 wide and 4.4 deep, low at the back.</summary>
    public abstract void Park(Site site);

    /// <summary>Stands on the roundabout's island, within a radius of 2.6 before it is scaled.</summary>
    public abstract void Landmark(Site site);

    /// <summary>What flies or drifts over one lot.</summary>
    public abstract Func<Node> Life();

    /// <summary>Decorates the near side of the cross road; the origin is the middle of the pavement's edge.</summary>
    public virtual void Foreground(Site site)
    {
        foreach (int side in (int[])[-1, 1])
        {
            site.Place(side * 5.9f, -0.7f, place => Border(place, 7));
            site.Place(side * 8, -3.4f, Tree);
            site.Place(side * 4.6f, -6.5f, Tree);
            site.Place(side * 5.2f, -2.2f, Shrub);
        }

        site.Place(0, -2.2f, Gardens[0]);
    }
}
