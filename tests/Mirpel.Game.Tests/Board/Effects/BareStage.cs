namespace Mirpel.Game.Tests;

/// <summary>A scene with nothing in it but a camera that frames the board.</summary>
sealed class BareStage : HeadlessRun
{
    readonly DrawList drawing = new();

    public BareStage()
    {
        Engine.Scenes.Register(new SceneDefinition("Bare", scene => scene.Root.Add(new Camera { HalfHeight = 24 })));
        Engine.Scenes.Load("Bare");
        Step();
    }

    /// <summary>Draws the scene, which fails on a picture that does not exist.</summary>
    public int VerticesDrawn()
    {
        drawing.Build();
        return drawing.Passes.ToArray().Sum(pass => pass.Batches.ToArray().Sum(batch => batch.Vertices.Length));
    }
}
