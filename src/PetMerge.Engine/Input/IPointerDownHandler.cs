namespace PetMerge.Engine.Input;

/// <summary>The pointer went down on this target. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
