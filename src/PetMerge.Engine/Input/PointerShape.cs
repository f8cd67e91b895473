namespace PetMerge.Engine.Input;

/// <summary>The outline of a world object's <see cref="PointerTarget"/>.</summary>
public enum PointerShape
{
    Circle,
    Box,
}
