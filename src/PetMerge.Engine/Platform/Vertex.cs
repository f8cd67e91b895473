using System.Numerics;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Platform;

/// <summary>One corner of a drawn triangle: screen position in pixels, texture coordinate in texels.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 TexCoord, Color Color);
