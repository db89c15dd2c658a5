/*
 * Checks the packaged catalogue of objects together with the portrait and model that each entry
 * points to. The tests look items up or walk through them all, load models through ModelOf, and
 * compare names, types, sizes and geometry. The last one turns models as the slot row shows them
 * and finds where painted features end up.
 */
using Gleamhollow.Toys;

namespace Gleamhollow.Tests;

public sealed class PackagedToyTests
{
    private static readonly ItemCatalogue Catalogue = ItemCatalogue.Load(Packaged.Resources);

    /// <summary>
    /// Markers are the names of the model's parts, in order and joined by spaces; an empty text
    /// means that the model has none. The ids are split at spaces too.
    /// </summary>
    [Theory]
    [InlineData(ItemTypes.Booster, "trail", "lightning extraTime magicBall")]
    [InlineData(ItemTypes.Special2, "trail", "bomb fan")]
    [InlineData(ItemTypes.Special2, "", "pinWheel magnet undo freezeTime")]
    [InlineData(ItemTypes.Special, "", "mysteryBox1 mysteryBox2 mysteryBox3 enlargerElement")]
    [InlineData(ItemTypes.Special, "start end", "dustBin1 dustBin2 dustBin3 dustBin4")]
    [InlineData(ItemTypes.Canon, "start end", "canon")]
    [InlineData(ItemTypes.Ads, "", "videoGift")]
    [InlineData(ItemTypes.PassKey, "", "Key")]
    [InlineData(ItemTypes.Christmas, "",
        "Event_Christmas_Wreath Event_Christmas_PineTree Event_Christmas_Stocking Event_Christmas_CandyCane")]
    [InlineData(ItemTypes.LunarNewYear, "", "Event_LunarNewYear_Gold")]
    [InlineData(ItemTypes.Valentine, "", "Event_Valentine_Heart")]
    public void What_the_game_places_by_name_has_its_type_and_markers(string type, string markers, string ids)
    {
        foreach (var item in ids.Split(' ').Select(id => Catalogue[id]))
            Assert.Equal((type, markers), (item.Type, string.Join(' ', ModelOf(item).Parts.Select(part => part.Name))));
    }

    [Fact]
    public void Every_mission_has_its_object()
    {
        // The first member of the enum is skipped, as it has no object.
        var ids = Enum.GetNames<ObjTypeSpecialMission>().Skip(1).Select(member => "Mission" + member);

        // Both sides are sorted, so order is ignored, while a missing, surplus or repeated id
        // fails.
        Assert.Equal(ids.Order(), Catalogue.WithType(ItemTypes.Mission).Select(item => item.Id).Order());
        Assert.Equal("Missions/Portraits/64.Witch Hat", Catalogue["Mission_64_Witch_Hat"].Portrait);
    }

    [Fact]
    public void Every_object_has_a_portrait_and_a_sound_model_of_about_one_unit() => Assert.All(Catalogue.Items, item =>
    {
        var (mesh, hull, _) = ModelOf(item);
        // Writes out the vertices triangle by triangle, so each three in a row form a face and
        // shared vertices appear repeatedly.
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).ToArray();

        Assert.NotNull(Packaged.Resources.FindSprite(item.Portrait));
        Assert.InRange(corners.Length / 3, 100, item.Type == ItemTypes.Normal ? Toy.NormalTriangles : Toy.OtherTriangles);
        Assert.InRange(mesh.Radius, 0.45f, 0.95f);
        Assert.InRange(hull.Length, 6, 24);
        Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.001));
        // Each term is six times the signed volume between a face and the origin. For a closed
        // mesh the sum is positive when the faces wind counterclockwise seen from outside; a model
        // turned inside out gives a negative sum.
        Assert.True(corners.Chunk(3).Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position))) > 0);
    });

    [Fact]
    public void A_toy_stands_upright_and_faces_the_camera_in_the_slot_row()
    {
        // The pose of the slot row: a pitch of -25 degrees and a roll of half a turn.
        var slotPose = Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(-25), MathF.PI);
        // Averages the positions of the vertices whose colour matches, then turns the result into
        // the slot pose. If no vertex matches, the division by zero gives NaN, and the comparisons
        // below fail.
        Vector3 Middle(string id, Func<Color, bool> isPainted)
        {
            var vertices = ModelOf(Catalogue[id]).Mesh.Vertices.ToArray()
                .Where(vertex => isPainted(Color.FromPacked(vertex.Color))).ToList();
            return Vector3.Transform(vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Count, slotPose);
        }

        // A low red value picks out the dark paint of the eyes.
        var (eye, pupils) = (Middle("duck", color => color.R < 0.3f), Middle("pig", color => color.R < 0.3f));

        Assert.True(eye is { X: > 0.15f, Z: > 0.15f }, "The duck has its head up and to the right.");
        Assert.True(pupils.Y > 0.2f, "The pig looks up at the camera.");
    }

    private static Model ModelOf(CatalogueItem item) => Packaged.Resources.Load(item.Prefab, Model.Read);
}
