using PetMerge.Engine.Core;

namespace PetMerge.Game.Runtime;

/// <summary>
/// The cached lookup behind the static accessors of scene components (<c>AudioManager.Manager</c>,
/// <c>TimerManager.Manager</c>...): the cached component while it lives, else the first one of its type in the running
/// scenes, which is then cached. The cache belongs to the running game, so nothing survives into the next one.
/// </summary>
public static class ComponentCache<T> where T : Component
{
    private sealed class Slot
    {
        public T? Value;
    }

    public static T? Get()
    {
        GameContext context = GameContext.Current;
        Slot slot = context.Single(static _ => new Slot());
        if (slot.Value is { } cached && cached.Owner is { IsDestroyed: false }) return cached;
        slot.Value = context.Engine?.Scenes.Current.FindComponent<T>();
        return slot.Value;
    }
}
