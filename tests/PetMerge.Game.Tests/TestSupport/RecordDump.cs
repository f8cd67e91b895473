using System.Collections;
using System.Reflection;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>
/// Every field of a record tree as "path = value" lines, so two trees compare in full and a difference reads as the
/// field that differs.
/// </summary>
public static class RecordDump
{
    public static string Of(object? tree)
    {
        var lines = new List<string>();
        Walk(tree, "", lines);
        return string.Join('\n', lines);
    }

    private static void Walk(object? value, string path, List<string> lines)
    {
        switch (value)
        {
            case null:
                lines.Add($"{path} = null");
                return;
            case string or bool or int or ulong or Enum:
                lines.Add($"{path} = {value}");
                return;
            case IList list:
                lines.Add($"{path}.Count = {list.Count}");
                for (int i = 0; i < list.Count; i++) Walk(list[i], $"{path}[{i}]", lines);
                return;
        }
        foreach (FieldInfo field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            Walk(field.GetValue(value), $"{path}.{field.Name}", lines);
    }
}
