/*
 * Adds what moves: animals, sails and wheels. Everything ends in Animate, which stores a resting
 * pose and a function of time in the shared moving list; nothing is moved here. Flock scatters
 * animals over free ground, while Mill merges a still building into the landscape and hangs a
 * turning wheel on it. Head starts are drawn at random, so that neighbours with the same motion
 * are out of step.
 */
namespace Barnworks.Content;

partial class Diorama
{
    /// <summary>How far sails lean back, so that the camera above sees their face.</summary>
    const float SailTilt = 0.35f;

    /// <summary>
    /// Pick gives each entry an equal chance, so listing Milk twice makes about two hens in three
    /// white.
    /// </summary>
    protected void Hens(float x, float z, float radius) =>
        Flock(
            Animals.Hen,
            Motions.Peck,
            x,
            z,
            radius,
            spacing: 4.8f,
            [Palette.Milk, Palette.Milk, Color.Rgb(0xE8A060)]
        );

    protected void Sheep(float x, float z, float radius) =>
        Flock(Animals.Sheep, Motions.Graze, x, z, radius, spacing: 6.5f, [Palette.Milk, Palette.Milk, Palette.Cream]);

    protected void Butterfly(float x, float z) =>
        Animate(
            Animals.Butterfly,
            Pose(OnLand(x, z), Vector3.One, 0),
            Pick(Look.Petals),
            Motions.Flutter,
            Between(0, 60)
        );

    protected void Windmill(float x, float z, float yaw) =>
        Mill(Buildings.Windmill(Region.Roof), Buildings.Sails, Buildings.WindmillHub, SailTilt, 10, x, z, yaw);

    protected void WindPump(float x, float z, float yaw) =>
        Mill(Buildings.WindPump(), Buildings.Vanes, Buildings.WindPumpHub, SailTilt, 5, x, z, yaw);

    /// <summary>Its wheel stands 6.5 in front of it, where a stream should run.</summary>
    protected void Watermill(float x, float z, float yaw) =>
        Mill(
            Buildings.Cottage(Region.Roof, Region.Wall).Turned(0, 180, 0),
            Buildings.MillWheel,
            new(0, 3, -6),
            0,
            8,
            x,
            z,
            yaw
        );

    /// <summary>
    /// The hub is measured from the mill's foot, before yaw is applied, and the wheel follows the
    /// mill's position and yaw.
    /// </summary>
    void Mill(Shape house, Model wheel, Vector3 hub, float tilt, float secondsPerTurn, float x, float z, float yaw)
    {
        Set(Shapes.Merge(house), x, z, yaw, clearing: 8);
        // Matrices apply from left to right: the wheel leans about its own centre, then moves to
        // the hub, then goes with the mill. In the other order it would swing about the mill's
        // foot.
        var axle = Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateTranslation(hub);
        Animate(
            wheel,
            axle * Pose(OnLand(x, z), Vector3.One, yaw),
            Color.White,
            Motions.Spin(secondsPerTurn),
            Between(0, 9)
        );
    }

    void Flock(
        Model animal,
        Func<float, Matrix4x4> motion,
        float x,
        float z,
        float radius,
        float spacing,
        Color[] coats
    )
    {
        // Candidates lie at half the spacing, so that enough remain after the checks below. Hens,
        // at 4.8, are tried about 2.4 apart.
        Scatter(
            x,
            z,
            radius,
            spacing / 2,
            (px, pz, _) =>
            {
                var at = OnLand(px, pz);
                // The distance is taken to the resting place of everything in moving, not just
                // this flock, so flocks that overlap keep apart too. The return skips one
                // candidate only.
                if (
                    !survey.IsFree(px, pz, spacing / 3)
                    || moving.Any(other => Vector3.Distance(other.Home.Pose.Translation, at) < spacing)
                )
                    return;
                Animate(
                    animal,
                    Pose(at, new(Between(0.9f, 1.15f)), Between(0, 360)),
                    Pick(coats),
                    motion,
                    Between(0, 60)
                );
                survey.Claim(px, pz, spacing / 3);
            }
        );
    }

    /// <summary>
    /// Size is applied before the motion, so it changes the model but not the distance it travels:
    /// a small duckling swims the same course as the big duck.
    /// </summary>
    void Animate(
        Model model,
        Matrix4x4 home,
        Color tint,
        Func<float, Matrix4x4> motion,
        float headStart,
        float size = 1
    ) =>
        moving.Add(
            new(
                new(model, home, tint, CastsShadow: true),
                time => Matrix4x4.CreateScale(size) * motion(time + headStart)
            )
        );
}
