namespace Mirpel.Game;

/// <summary>A kind whose new pieces draw their colour by weight. It makes no pattern of its own unless it says so.</summary>
public abstract class WeightedPiece : PlainPiece
{
    /// <summary>The kind claims every refill that it is asked about.</summary>
    public bool weightedSpawn;

    /// <summary>The odds of each colour slot.</summary>
    public List<int> weights = [];

    /// <summary>The sum of the weights of the colours in play.</summary>
    protected int totalWeight { get; private set; }

    public override int skinToUseDuringSpawn(int x, int y) => WeightedDraw.Slot(weights, totalWeight) ?? 0;

    protected override void Start() => totalWeight = WeightedDraw.Total(weights, gm.NumOfActiveType);
}
