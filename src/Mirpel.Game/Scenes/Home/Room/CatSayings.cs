namespace Mirpel.Game;

/// <summary>What the cats think in words. Each fits a bubble in three short lines.</summary>
static class CatSayings
{
    public static readonly IReadOnlyList<string> All =
    [
        "You're my favourite human.", "Is it snack time yet?", "That sofa is mine now.", "I meant to do that.",
        "One more level? For me?", "I dreamt of a giant fish.", "A little to the left, please.", "Who moved my sunbeam?",
        "I could nap right here.", "The ball started it!", "My tail is following me.", "You came back! Purrr...",
        "Tables are for sitting on.", "I smell candy.", "Best home ever!", "That goat is staring at me.",
        "I'm not fat, I'm fluffy.", "Pick me up! No, wait...",
    ];
}
