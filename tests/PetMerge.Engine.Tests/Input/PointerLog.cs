/*
 * Two recorder components turn pointer callbacks into short strings that tests compare as lists.
 * The outer one hears down, up and click; the nested one hears drags and clicks but neither down
 * nor up, so its lists hold no such entries.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;

namespace PetMerge.Engine.Tests.Input;

/// <summary>Writes every pointer event it receives into a shared list as "object.Event".</summary>
internal sealed class PointerLog : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Settable so that several recorders can write into one list and show the order between
    /// objects.
    /// </summary>
    public List<string> Events { get; set; } = [];

    /// <summary>
    /// Keeps the event objects themselves, so a test can read them after the callback.
    /// </summary>
    public List<PointerEventData> Data { get; } = [];

    public void OnPointerClick(PointerEventData e) => Add("Click", e);

    public void OnPointerDown(PointerEventData e) => Add("Down", e);

    public void OnPointerUp(PointerEventData e) => Add("Up", e);

    private void Add(string what, PointerEventData e)
    {
        Events.Add($"{Owner.Name}.{what}");
        Data.Add(e);
    }

    /// <summary>Also handles drags.</summary>
    internal sealed class Dragging : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
    {
        public List<string> Events { get; set; } = [];

        public void OnBeginDrag(PointerEventData e) => Events.Add($"{Owner.Name}.BeginDrag@{e.Position.X}");

        /// <summary>
        /// Only the horizontal part is written, so a purely vertical drag reads as "Drag0".
        /// </summary>
        public void OnDrag(PointerEventData e) => Events.Add($"{Owner.Name}.Drag{e.Delta.X}");

        public void OnEndDrag(PointerEventData e) => Events.Add($"{Owner.Name}.EndDrag");

        public void OnPointerClick(PointerEventData e) => Events.Add($"{Owner.Name}.Click");
    }
}
