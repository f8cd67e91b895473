using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;

namespace PetMerge.Game.App.Templates;

/// <summary>
/// What a display pet wears: its children are its thirty decoration pictures, each named with the decoration's
/// number in its last two digits, shown at scale 1 and hidden at scale 0.
/// </summary>
public static class DisplayPet
{
    /// <summary>The decoration number a child of a display pet shows (the two final digits of its name).</summary>
    public static int DecorationOf(SceneObject child) =>
        int.Parse(child.Name.AsSpan(child.Name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>Shows decoration <paramref name="decorateIndex"/> on the pet and hides the rest; 0 or less shows none.</summary>
    public static void Wear(SceneObject pet, int decorateIndex)
    {
        foreach (SceneObject child in pet.Children)
            child.LocalScale = decorateIndex > 0 && DecorationOf(child) == decorateIndex ? Vector2.One : Vector2.Zero;
    }
}
