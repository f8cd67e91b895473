namespace PetMerge.Engine.Input;

/// <summary>The mouse wheel turned over this target. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
