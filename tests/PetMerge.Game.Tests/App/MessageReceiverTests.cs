using System.Reflection;
using PetMerge.Engine.Core;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tests.Assets;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.App;

/// <summary>
/// Every message the game's source sends by name reaches an object of that name with a component that takes it: a
/// misspelt object or message would otherwise be dropped without a word.
/// </summary>
public sealed class MessageReceiverTests
{
    /// <summary>
    /// Receivers whose pages are not in the game yet: their messages are dropped until the pages come. Each must
    /// really be missing, so the page that brings one takes it off this list and has its messages checked.
    /// ("rateCanvas" is a rating prompt the game may show one day; a rating closes it.)
    /// </summary>
    private static readonly HashSet<string> NotBuiltYet = ["rateCanvas"];

    /// <summary>The senders that pass on an object and a message given to them (the outlets of the economy).</summary>
    private static bool Forwards((string File, string Object, string Method) send) => send.Object == "objectName";

    [Fact]
    public void Every_message_sent_by_name_has_a_receiver_that_takes_it()
    {
        var sends = GameSource.Current.Sends().Where(s => !Forwards(s))
            .Select(s => (s.File, Object: Resolve(s.Object), Method: Resolve(s.Method))).ToList();
        Assert.Contains(sends, s => s.Object == "HeartCoinBar" && s.Method == "UpdateBoostUI");

        using var game = new BoardGame();
        var problems = new List<string>();
        foreach (var (file, objectName, method) in sends.Distinct())
        {
            SceneObject? receiver = FindAnywhere(game.Host, objectName);
            if (NotBuiltYet.Contains(objectName))
            {
                if (receiver is not null) problems.Add($"{objectName} exists now: take it off the list of pages not built yet");
                continue;
            }
            if (receiver is null) problems.Add($"{file}: no object {objectName} takes {method}");
            else if (!receiver.Components.Any(c => Messages.Accepts(c.GetType(), method)))
                problems.Add($"{file}: {objectName} has no component that takes {method}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>A name as the source writes it: a literal, a <c>nameof</c>, or a constant of a game type.</summary>
    private static string Resolve(string expression)
    {
        if (expression.StartsWith('"')) return expression.Trim('"');
        if (expression.StartsWith("nameof(", StringComparison.Ordinal)) return expression[7..^1].Split('.')[^1];
        // A constant, qualified by its type or (within its own type) not: the name must tell one value.
        string[] parts = expression.Split('.');
        var values = typeof(GameContext).Assembly.GetTypes()
            .Where(t => parts.Length == 1 || t.Name == parts[^2])
            .Select(t => t.GetField(parts[^1], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(f => f is { IsLiteral: true })
            .Select(f => (string)f!.GetRawConstantValue()!).Distinct().ToList();
        Assert.True(values.Count == 1, $"the message name {expression} cannot be read from the source");
        return values[0];
    }

    /// <summary>An object of that name in the current or the persistent scene, shown or hidden.</summary>
    private static SceneObject? FindAnywhere(PetMerge.Engine.EngineHost host, string name)
    {
        foreach (Scene scene in new[] { host.Scenes.Current, host.Scenes.Persistent })
            foreach (SceneObject root in scene.Roots)
            {
                if (root.Name == name) return root;
                if (root.FindDescendant(name) is SceneObject found) return found;
            }
        return null;
    }
}
