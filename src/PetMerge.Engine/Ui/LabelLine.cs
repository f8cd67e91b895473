using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>One laid-out line of a label: its text, the top-left of its line box in the label's space (y up), its width.</summary>
public readonly record struct LabelLine(string Text, Vector2 TopLeft, float Width);
