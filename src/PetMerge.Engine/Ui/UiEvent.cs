namespace PetMerge.Engine.Ui;

/// <summary>
/// A list of listeners that can be added, removed one by one or all at once (task rows rewire their claim buttons this
/// way). Listeners added or removed while it is being raised take effect from the next time.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (Action listener in listeners.ToArray()) listener();
    }
}
