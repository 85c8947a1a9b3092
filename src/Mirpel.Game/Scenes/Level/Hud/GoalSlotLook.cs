/*
 * Supplies the templates for the goal bar's slots. For picks one of two by the name of the goal's
 * picture, and both run the same Build with a different goal type. Build draws the parts and hands
 * them, with the sounds, to a TargetTopCat.
 */
namespace Mirpel.Game;

/// <summary>The slots of the goal bar: a cat behind a bowl that carries the count, thinking of what it wants.</summary>
static class GoalSlotLook
{
    const float CatX = -15;

    /// <summary>
    /// Shared by the dish, the picture and the tick, so that they stay aligned.
    /// </summary>
    static readonly Vector2 PicturePlace = new(25, -13);
    static readonly Template Other = new("Goal", node => Build(node, TopTargetType.Normal));
    static readonly Template Treasure = new("Goal", node => Build(node, TopTargetType.Treasuer));

    /// <summary>
    /// Only the start of the name is compared, so numbered treasures can share a template. Any
    /// other goal gets type Normal.
    /// </summary>
    public static Template For(string resource) => resource.StartsWith(TargetTopCat.TreasureResource) ? Treasure : Other;

    static void Build(Node node, TopTargetType type)
    {
        var cat = node.Cat(Coat.Ginger, CatX, -33, 102);
        var pot = node.Child("Pot", CatX - 5, -27);
        pot.Sprite("level/bowl", 0, 0, 58, 33);
        var thought = node.Child("Thought", PicturePlace.X, PicturePlace.Y);
        thought.Sprite("level/dish", 0, -1, 64, 64).Node.Add(new PopIn());
        var icon = node.Child("Picture", PicturePlace.X, PicturePlace.Y).Add(new Sprite { Size = new(53) });

        // The tick is hidden through this parent, so showing one node brings the tick and its
        // glints together.
        var done = node.Child("Done");
        done.Active = false;
        var tick = done.Icon("icons/tick", PicturePlace.X + 16, PicturePlace.Y - 12, 32).Node;
        tick.Z = -10;
        tick.Add(new PopIn { From = 2.5f });
        tick.Add(new Emitter(Flourish.Glints));

        node.Add(new TargetTopCat
        {
            type = type, cat = cat, potTrans = pot, thinkObj = thought, targetIcon = icon, doneMark = done,
            targetNum = node.Label("0", TextStyles.White(30, Hue.Blue), pot.X - 3, pot.Y - 2, 44),
            catAudio = node.Add(new SoundSource()),
            enter = Sounds.Get("mascot/cat-enter"), exit = Sounds.Get("mascot/cat-exit"),
            jump = Sounds.Get("mascot/cat-jump"), eliminate = Sounds.Get("mascot/cat-eliminate"),
            eat = Sounds.Get("mascot/cat-eat"), idle_Lick = Sounds.Get("mascot/cat-lick"),
        });
    }
}
