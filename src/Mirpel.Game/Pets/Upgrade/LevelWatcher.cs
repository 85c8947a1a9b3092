namespace Mirpel.Game;

/// <summary>A part of a panel that is redrawn when it is shown, and whenever the shown pet or its level has changed.</summary>
public abstract class LevelWatcher : Component
{
    (int Pet, int Level) drawn;

    protected abstract void Redraw(Pet pet);

    protected override void OnEnable() => Look();

    protected override void Update()
    {
        if (drawn != (Pet.Shown.Id, Pet.Shown.Level)) Look();
    }

    void Look()
    {
        drawn = (Pet.Shown.Id, Pet.Shown.Level);
        Redraw(Pet.Shown);
    }
}
