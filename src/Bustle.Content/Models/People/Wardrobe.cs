using Bustle.Engine.Runtime;

namespace Bustle.Content.Models.People;

/// <summary>Gives each new copy of a figure the next outfit, so that a crowd varies without drawing on the dice.</summary>
internal sealed class Wardrobe : Component
{
    private static readonly PerRun<int> Dressed = new(() => 0);

    public MeshView[] Parts { get; set; } = [];

    /// <summary>For each outfit, a mesh for each of the parts.</summary>
    public Mesh[][] Outfits { get; set; } = [];

    protected override void OnCreate()
    {
        var outfit = Outfits[Dressed.Value++ % Outfits.Length];
        for (int i = 0; i < Parts.Length; i++)
            Parts[i].Mesh = outfit[i];
    }
}
