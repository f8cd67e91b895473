namespace PetMerge.Engine.Input;

/// <summary>A press and release on the same target without a drag in between. Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
