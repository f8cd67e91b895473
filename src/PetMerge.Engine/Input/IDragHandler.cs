namespace PetMerge.Engine.Input;

/// <summary>The pointer moved during a drag that began on this target. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
