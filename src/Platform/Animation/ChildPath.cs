using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Animation;

/// <summary>Finds the object an animation drives: "" is the root itself, "Arm/Hand" a descendant by names.</summary>
internal static class ChildPath
{
    public static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0)
        {
            return root;
        }
        var current = root;
        foreach (var part in path.Split('/'))
        {
            current = current.Find(part);
            if (current is null)
            {
                return null;
            }
        }
        return current;
    }

    /// <summary>Like <see cref="Resolve"/>, with a log line naming what is missing.</summary>
    public static Transform? ResolveOrLog(Transform root, string path, string user)
    {
        var found = Resolve(root, path);
        if (found is null)
        {
            Log.Write($"{user} on '{root.Owner.Name}': no child at \"{path}\"");
        }
        return found;
    }
}
