namespace PetMerge.Engine.Input;

/// <summary>The pointer pressed on this target moved past the drag threshold. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
