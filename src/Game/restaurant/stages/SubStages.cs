using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>
/// The create step of a stage made of sub-stages: the last sub-stage's leftovers go, and the next
/// entry's templates ("|"-separated names) come.
/// </summary>
public sealed class SubStages
{
    private readonly List<SceneObject> found = [];

    /// <summary>Destroys every stage object except the manager's own.</summary>
    public void ClearLeftovers(string managerName)
    {
        found.Clear();
        foreach (var stageObject in SceneObject.FindAllWithTag(StageTag.Name, found))
        {
            if (stageObject.Name != managerName)
            {
                SceneObject.Destroy(stageObject);
            }
        }
    }

    /// <summary>Creates each template an entry names; an unknown name creates nothing.</summary>
    public static void Create(string entry)
    {
        foreach (var template in entry.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            Templates.TryInstantiate(template);
        }
    }
}
