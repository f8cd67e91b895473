namespace PetMerge.Engine.Input;

/// <summary>
/// A UI component that catches the pointer over its object's rectangle: the topmost catcher under the pointer receives
/// the press, and nothing under it does.
/// </summary>
public interface IPointerCatcher
{
    bool CatchesPointer { get; }
}
