using System.Collections;
using System.Reflection;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.TestSupport.FormatterPeer;

/// <summary>
/// Copies a tree of game records into the peer classes and back, field by field. Lists are rebuilt with exactly
/// their element count as capacity, as a list read from a file is, so the formatter writes no spare slots.
/// </summary>
public static class PeerMapper
{
    private static readonly Lazy<Dictionary<Type, Type>> gameByPeer = new(() => PeerTypes.ByGameType.ToDictionary(p => p.Value, p => p.Key));

    public static object ToPeer(SaveData game) => Convert(game, t => PeerTypes.ByGameType.GetValueOrDefault(t))!;

    public static SaveData ToGame(object peer) => (SaveData)Convert(peer, t => gameByPeer.Value.GetValueOrDefault(t))!;

    private static object? Convert(object? value, Func<Type, Type?> counterpart)
    {
        if (value is null) return null;
        Type type = value.GetType();
        if (type.IsEnum) return Enum.ToObject(counterpart(type)!, (int)value);
        if (value is IList list && type.IsGenericType)
        {
            Type element = type.GetGenericArguments()[0];
            Type target = counterpart(element) ?? element;
            var copy = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(target), list.Count)!;
            foreach (object? item in list) copy.Add(Convert(item, counterpart));
            return copy;
        }
        if (counterpart(type) is not { } other) return value;
        object result = Activator.CreateInstance(other)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            other.GetField(field.Name)!.SetValue(result, Convert(field.GetValue(value), counterpart));
        return result;
    }
}
