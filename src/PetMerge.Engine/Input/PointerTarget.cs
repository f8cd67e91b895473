using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Input;

/// <summary>
/// Makes a world object catch the pointer: a circle or a box in the object's local units, hit through the camera.
/// Among world objects the one with the highest sorting order is on top, then the one later in the tree. The sorting
/// order is the object's own drawing's unless set here. An object scaled to zero catches nothing.
/// </summary>
public sealed class PointerTarget : Component
{
    private int? sortingOrder;

    public PointerShape Shape { get; set; } = PointerShape.Circle;

    /// <summary>The circle's radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The box's size in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The centre of the circle or box in local units.</summary>
    public Vector2 Offset { get; set; }

    public int SortingOrder
    {
        get => sortingOrder ?? Owner.GetComponent<WorldRenderer>()?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    public bool Contains(Vector2 world)
    {
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out Matrix3x2 inverse)) return false;
        Vector2 local = Vector2.Transform(world, inverse) - Offset;
        return Shape == PointerShape.Circle
            ? local.LengthSquared() <= Radius * Radius
            : MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }

    protected internal override void OnEnable() => Host.Pointer.Register(this);

    protected internal override void OnDisable() => Host.Pointer.Unregister(this);
}
