namespace PetMerge.Engine.Input;

/// <summary>The pointer that went down on this target came up (wherever it is now). Delivered to the nearest object, from the target up, with a component that handles it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
