namespace PetMerge.Engine.Input;

/// <summary>The pointer came up at the end of a drag that began on this target. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
