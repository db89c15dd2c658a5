/*
 * Gathers the marked methods as named scripts and runs each on a stage of its own, turning an
 * exception into a fault line so that the other shots can go on.
 */
using System.Reflection;

namespace Gleamhollow.Harness;

/// <summary>One of the methods marked with <see cref="ShotAttribute"/>.</summary>
public sealed record Shot(string Name, Action<Stage> Script)
{
    /// <summary>
    /// Built once by reflection. Private methods count too, but a marked method that does not fit
    /// Action&lt;Stage&gt; makes CreateDelegate throw.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let name = method.GetCustomAttribute<ShotAttribute>()?.Name
        where name != null
        orderby name
        select new Shot(name, method.CreateDelegate<Action<Stage>>()),
    ];

    /// <returns>What is wrong with its screens, a line each.</returns>
    public List<string> Run(Viewing viewing, Action<string, World> onPicture)
    {
        using var stage = new Stage(Name, viewing, onPicture);
        try
        {
            Script(stage);
        }
        catch (Exception error)
        {
            // A GameFailure gives just its message; other exceptions keep their type and stack
            // trace.
            stage.Faults.Add($"{Name}: {(error is GameFailure ? error.Message : error)}");
        }
        return stage.Faults;
    }
}
