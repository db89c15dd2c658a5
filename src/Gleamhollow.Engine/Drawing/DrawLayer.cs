namespace Gleamhollow.Engine;

/// <summary>Something that adds to the frame's picture by itself: a canvas, a camera, particles on the board.</summary>
public abstract class DrawLayer : Component
{
    /// <summary>Higher is in front; among equals, the one enabled last.</summary>
    public int Order { get; set; }

    protected internal abstract void Draw(DrawList list);

    protected internal override void OnEnable() => World.Layers.Add(this);

    protected internal override void OnDisable() => World.Layers.Remove(this);
}

internal sealed class DrawLayers
{
    private readonly List<DrawLayer> layers = [];

    /// <summary>Back to front.</summary>
    public List<DrawLayer> Sorted
    {
        get
        {
            // An insertion sort: stable, and free on a list that is nearly always in order.
            for (var i = 1; i < layers.Count; i++)
            {
                for (var j = i; j > 0 && layers[j].Order < layers[j - 1].Order; j--)
                    (layers[j], layers[j - 1]) = (layers[j - 1], layers[j]);
            }
            return layers;
        }
    }

    public void Add(DrawLayer layer) => layers.Add(layer);

    public void Remove(DrawLayer layer) => layers.Remove(layer);

    public void Draw(World world)
    {
        world.DrawList.Clear();
        for (int i = 0, count = Sorted.Count; i < count && i < layers.Count; i++)
            world.Lifecycle.Call(layers[i], static layer => layer.Draw(layer.World.DrawList));
    }
}
