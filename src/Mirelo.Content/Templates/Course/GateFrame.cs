namespace Mirelo.Content;

/// <summary>Dresses a value gate's frame for a gain or a loss, once the generator has said which it is.</summary>
public sealed class GateFrame(GateController gate) : Component
{
    static readonly Material Good = CoursePaint.Tinted(CoursePaint.Good);
    static readonly Material Bad = CoursePaint.Tinted(CoursePaint.Bad);
    static readonly Material Arrow = Material.Unlit(Color.White);

    protected override void OnStart()
    {
        var frame = Owner.Get<MeshRenderer>();
        frame.Mesh = gate.IsPositive ? GateModels.RisingFrame : GateModels.FallingFrame;
        frame.Distanced();
        frame.Materials = [gate.IsPositive ? Good : Bad, Arrow];
    }
}
