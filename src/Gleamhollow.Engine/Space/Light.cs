namespace Gleamhollow.Engine;

/// <summary>The scene's one light, which shines along its node's +z from far away. Without it meshes are lit from above.</summary>
public sealed class Light : Component
{
    public bool CastsShadows { get; set; }

    internal Vector3 ToLight => Vector3.Transform(-Vector3.UnitZ, Node.Rotation);

    protected internal override void OnEnable() => World.State<SpaceScene>().Light = this;

    protected internal override void OnDisable()
    {
        if (World.State<SpaceScene>().Light == this)
            World.State<SpaceScene>().Light = null;
    }
}
