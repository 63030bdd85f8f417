/*
 * Registers a template for each machine design and animates them with one shared clip. AddTo makes
 * the models and Build puts them in a node tree, where "Produce" starts Thump. The node names in
 * Build have to match the paths in the clip. At Strike the clip also raises an event, which Build
 * wires to that machine's own steam.
 */
using static Barnworks.Engine.Curves;

namespace Barnworks.Content;

/// <summary>The machine of a floor, in five steps. Each has a body, a ram that thumps down, and a cog that turns with it.</summary>
static class Machines
{
    const float Strike = 0.22f;

    /// <summary>
    /// The ram is down at 0.22 of the clip, stays there until 0.45 and is back at 1, so the blow is
    /// quicker than the return.
    /// </summary>
    static readonly Func<float, float> Stroke = Keys((0, 0), (Strike, 1), (0.45f, 1), (1, 0));

    // The cog ends a tooth further on, where it looks the same as at rest.
    static readonly Clip Thump = Clip.Once("Thump", 0.42f)
        .FadeIn(0)
        .Move("body/ram", t => new(0, -MachineShapes.Travel * Stroke(t), 0))
        .Scale("body", t => Vector3.One + new Vector3(0.05f, -0.09f, 0.05f) * Hop(Ramp(t, Strike, 0.7f)))
        .Set<Node>(
            "body/cog/wheel",
            (wheel, t) => wheel.LocalEuler = new(0, 0, -360f / MachineShapes.Teeth * Ease.OutQuad.Apply(t))
        )
        .Event(Strike, "Puff");

    /// <summary>
    /// Static fields are set in the order of the text, so this has to stay below Thump.
    /// </summary>
    static readonly Repertoire Moves = new Repertoire().On("Produce", Thump);

    static readonly Emitter Steam = new(Specks.Puff)
    {
        Burst = 3,
        Life = (0.5f, 0.8f),
        Velocity = new(0, 5.5f, 0),
        Scatter = new(1.6f),
        Drag = 2,
        Size = (1, 1.7f),
    };

    static readonly Model Cog = new(MachineShapes.Cog);

    public static void AddTo(Resources resources)
    {
        foreach (var (index, design) in MachineShapes.Steps.Index())
        {
            // Made outside the template's function, so that repeated builds share the two models.
            var (body, ram) = (new Model(design.Body), new Model(() => design.Ram().NoBack()));
            resources.AddTemplate(
                $"Prefab/Floor/Model/Processing machines {index + 1}",
                () => Build(design, body, ram)
            );
        }
    }

    /// <summary>
    /// The tilt is on "cog" and the spin on its child "wheel", because the clip overwrites the
    /// child's LocalEuler and would wipe out a tilt set there.
    /// </summary>
    static Node Build(MachineDesign design, Model body, Model ram)
    {
        var (steam, events) = (new Particles(Steam), new AnimEvent());
        events.AddMsg(_ => steam.Play());
        return new Node("Machine")
            .With(new Animator(Moves), events)
            .With(
                body.Show("body")
                    .At(0, FactoryPlan.DeckTop, 0)
                    .With(
                        ram.Show("ram"),
                        new Node("cog").At(design.CogAt).Turned(20, 0, 0).With(Cog.Show("wheel", design.CogColor)),
                        new Node("steam").At(design.Vent).With(steam)
                    )
            );
    }
}
