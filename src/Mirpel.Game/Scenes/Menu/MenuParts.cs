namespace Mirpel.Game;

/// <summary>What the pet pages need of the main menu.</summary>
/// <param name="PetPlace">On the main page: the ground under the chosen pet, about 130 high.</param>
public sealed record MenuParts(Node Screen, AudioPlayer Audio, MainButton Menu, LevelScneShopManager Shop, Node PetPlace);
