using PetMerge.Engine.Core;

namespace PetMerge.Engine.Input;

/// <summary>
/// Compares objects by their place in a depth-first walk of the scenes (the order in which they are drawn): the
/// current scene before the persistent one, parents before children, earlier siblings first.
/// </summary>
internal static class TreeOrder
{
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b) return 0;
        int sa = a.Scene?.IsPersistent == true ? 1 : 0, sb = b.Scene?.IsPersistent == true ? 1 : 0;
        if (sa != sb) return sa.CompareTo(sb);
        List<int> pa = Path(a), pb = Path(b);
        for (int i = 0; i < Math.Min(pa.Count, pb.Count); i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return pa.Count.CompareTo(pb.Count);
    }

    private static List<int> Path(SceneObject obj)
    {
        var path = new List<int>();
        for (SceneObject? o = obj; o is not null; o = o.Parent) path.Add(o.SiblingIndex);
        path.Reverse();
        return path;
    }
}
