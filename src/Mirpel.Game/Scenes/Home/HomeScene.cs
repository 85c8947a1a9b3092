/*
 * Builds the home in order of dependence: the camera and the cat controller first, then the floor
 * plan, props and cats that are given them, then the intro. The interface comes last, because the
 * HomeRoom it receives gathers what the earlier steps returned.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>The cats' home: the room with everything that lives in it, and the hub's controls over it.</summary>
static class HomeScene
{
    public static readonly ImmutableArray<string> Sheets =
        ["kit", "icons", "coats", "bubbles", "hub", "wheel", "portraits", "furniture", "cats", "effects"];

    public static void Build(Scene scene)
    {
        var root = scene.Root;
        var camera = HomeCamera.Build(root);
        var home = root.Child("CatController").Add<CatController>();
        var places = HomeFloorPlan.Build(root.Child("Room"), home);
        HomeProps.Build(root.Child("Props"), home, camera);
        HomeCats.Build(root.Child("Cats"), home);
        var (stage, show, cues) = HomeIntro.Build(root, camera.Node);

        // Looks only at direct children whose names start with GuideHand, so a hand that is
        // renamed or nested deeper drops out of the guide.
        Node[] hands = [.. home.Cats.SelectMany(cat => cat.Children).Where(child => child.Name.StartsWith("GuideHand"))];
        HomeInterface.Build(
            scene.Interface, new(home, places, stage, show, cues, hands, home.Cats[0].GetInChildren<BehaviourTree>()!));
    }
}
