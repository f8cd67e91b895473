using System.Collections.Concurrent;
using System.Reflection;

namespace PetMerge.Engine.Core;

/// <summary>
/// Delivers a named message to the components of one object: each component type's public instance method of that
/// name taking no argument or one. Lookups are cached per type and name.
/// </summary>
public static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static void Deliver(SceneObject target, string method, object? argument)
    {
        foreach (Component c in target.Components.ToArray())
        {
            if (c.Destroyed) continue;
            foreach (MethodInfo m in MethodsOf(c.GetType(), method))
            {
                ParameterInfo[] p = m.GetParameters();
                if (p.Length == 0) m.Invoke(c, null);
                else if (argument is null ? !p[0].ParameterType.IsValueType : p[0].ParameterType.IsInstanceOfType(argument))
                    m.Invoke(c, [argument]);
                else if (argument is null) m.Invoke(c, [Activator.CreateInstance(p[0].ParameterType)]);
                else continue;
                break;
            }
        }
    }

    /// <summary>Whether some component type would accept the message (used to prove every sent message has a receiver).</summary>
    public static bool Accepts(Type componentType, string method) => MethodsOf(componentType, method).Length > 0;

    private static MethodInfo[] MethodsOf(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key => key.Item1
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .OrderByDescending(m => m.GetParameters().Length)
            .ToArray());
}
