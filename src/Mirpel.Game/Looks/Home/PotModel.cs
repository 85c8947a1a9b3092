using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>The parts of the food pot that its rules switch.</summary>
/// <param name="Node">The whole pot.</param>
/// <param name="Food">One heap for each portion, from the bottom up.</param>
/// <param name="Pour">The bag that refills it; hidden at first.</param>
/// <param name="PourAnimator">Tips the bag on the trigger "Start".</param>
public sealed record PotModel(Node Node, Node[] Food, Node Pour, Animator PourAnimator);
