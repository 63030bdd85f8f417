namespace Barnworks.Engine;

/// <summary>A streak that tapers away behind a moving node.</summary>
/// <param name="bead">A centred mesh, one unit across, of which stretched copies make the streak.</param>
/// <param name="width">In the world's units.</param>
/// <param name="seconds">How far back it reaches.</param>
public sealed class Trail(Lazy<Mesh> bead, float width, float seconds) : Component, IDrawable, IAnimate
{
    const int Beads = 8;

    readonly Wake wake = new(seconds);

    public Color Tint { get; set; } = Color.White;

    public void Clear() => wake.Clear();

    void IAnimate.Animate(float _) => wake.Record(Node.Position);

    public void Draw(IMeshBatch batch)
    {
        for (var i = 0; i < Beads; i++)
        {
            var (head, tail) = (wake.Ago(seconds * i / Beads), wake.Ago(seconds * (i + 1) / Beads));
            var (length, girth) = (Vector3.Distance(head, tail), width * (Beads - i) / Beads);
            if (length < 0.01f)
                continue;
            var pose = Matrix4x4.CreateScale(girth, girth, length + girth);
            pose *= Matrix4x4.CreateFromQuaternion(Angles.ToRotation(Angles.Facing(head - tail)));
            pose.Translation = (head + tail) / 2;
            batch.Add(bead.Value, pose, Tint, castsShadow: false);
        }
    }

    protected override void OnDisable() => Clear();
}
