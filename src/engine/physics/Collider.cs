namespace GameEngine;

/// <summary>
/// A ball or a box about its object, found by rays, overlaps and zones on the layer that the object had when it was
/// switched on. It may also be a solid, or a zone itself.
/// </summary>
public sealed class Collider : Component
{
    Volume volume;
    Matrix4x4 measuredAt;
    List<Collider>? ignored;
    List<Collider>? inside;

    /// <summary>Makes this a ball.</summary>
    public float Radius
    {
        get;
        set => (field, measuredAt) = (value, default);
    }

    /// <summary>Makes this a box of this full size.</summary>
    public Vector3 Size { get; init; }

    /// <summary>Bodies slide along a solid and paths lead round it, whatever its height. A solid never moves.</summary>
    public bool Solid { get; init; }

    /// <summary>
    /// Makes this a zone: the components of its object hear, through the zone hooks, of the colliders on these layers
    /// that touch it. Those colliders hear nothing.
    /// </summary>
    public LayerSet Senses { get; init; }

    public int Layer { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            var matrix = Transform.Matrix;
            if (matrix != measuredAt)
            {
                var scale = Vector3.Abs(Transform.Scale);
                float largest = Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
                volume = new Volume(matrix.Translation, Transform.Rotation, Size * scale / 2, Radius * largest);
                measuredAt = matrix;
            }
            return ref volume;
        }
    }

    /// <summary>Keeps this zone from ever sensing another collider.</summary>
    public void Ignore(Collider other) => (ignored ??= []).Add(other);

    protected override void OnActivated()
    {
        Layer = Object.Layer;
        Collisions.Enlist(this);
    }

    protected override void OnDeactivated()
    {
        Collisions.Delist(this);
        inside?.Clear();
    }

    /// <summary>Tells this zone's object of the colliders that touch it in this step, and of those that have left.</summary>
    internal void Report(List<Collider> touching)
    {
        for (int i = 0; i < inside?.Count; i++)
        {
            var other = inside[i];
            if (touching.Contains(other))
                continue;
            inside.RemoveAt(i--);
            Tell(Hook.OnZoneExit, other);
        }

        foreach (var other in touching)
        {
            // Hearing of one collider may have switched off the next, or the zone.
            if (!IsRunning || !other.IsRunning || other.Object == Object || ignored?.Contains(other) == true)
                continue;
            if (!(inside ??= []).Contains(other))
            {
                inside.Add(other);
                Tell(Hook.OnZoneEnter, other);
            }
            Tell(Hook.OnZoneStay, other);
        }
    }

    void Tell(Hook hook, Collider other)
    {
        var listeners = Object.Components;
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsRunning)
                listeners[i].Call(hook, other);
        }
    }
}
