/*
 * Reflects over its own assembly for the public static properties of classes marked with
 * ToysAttribute, and splits them by PropAttribute into toys and props. Toys evaluates its recipes
 * at once, BuildProps only as its result is enumerated, and again each time.
 */
using System.Reflection;
using System.Text.Json;
using Gleamhollow.Engine;

namespace Gleamhollow.Toys;

/// <summary>Finds the recipes of content/objects.</summary>
public static class ToyBox
{
    public const string ModelFolder = "Objects/";

    private const int PropTriangles = 3000;

    /// <summary>By the name of their class, and then in the order in which they are written.</summary>
    public static IReadOnlyList<Toy> Toys() =>
    [
        .. Recipes().Where(recipe => !IsProp(recipe)).Select(recipe => new Toy(
            IdOf(recipe), IdOf(recipe.DeclaringType!), recipe.GetCustomAttribute<ToyAttribute>() ?? new ToyAttribute(), ShapeOf(recipe))),
    ];

    public static IEnumerable<(string Path, Model Model)> BuildProps() => Recipes().Where(IsProp)
        .Select(recipe => (ModelFolder + IdOf(recipe), ModelMaker.Make(recipe.Name, ShapeOf(recipe), PropTriangles)));

    /// <summary>
    /// GetProperties promises no order, so sorting by metadata token keeps the one in which they
    /// are written.
    /// </summary>
    private static IEnumerable<PropertyInfo> Recipes() => typeof(ToyBox).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ToysAttribute)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static).OrderBy(recipe => recipe.MetadataToken));

    private static bool IsProp(PropertyInfo recipe) => recipe.IsDefined(typeof(PropAttribute));

    /// <summary>
    /// WitchHat becomes witchHat, in default ids, theme tags and prop paths alike.
    /// </summary>
    private static string IdOf(MemberInfo member) => JsonNamingPolicy.CamelCase.ConvertName(member.Name);

    /// <summary>
    /// The null target works because Recipes yields only static properties.
    /// </summary>
    private static Shape ShapeOf(PropertyInfo recipe) => (Shape)recipe.GetValue(null)!;
}
