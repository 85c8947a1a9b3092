/*
 * Polls LifeRefill and draws the lives as a number and icons, with the time as text. Start, a
 * one-second routine and Update all go through countHeartTime, whose Tick can also add a life, so
 * this polling drives the refill. An event of UILivesShop redraws the lives without a tick.
 */
namespace Mirpel.Game;

/// <summary>Shows the lives and the time until all are back, and keeps their refill going.</summary>
public sealed class HeartUIManager : Component
{
    const int FramesBetweenChecks = 6;

    public required Label heart_cd;

    /// <summary>The number of lives.</summary>
    public required Label heart_num;

    /// <summary>One icon to a life.</summary>
    public required Node[] hearts;

    public void SetHeartSprite()
    {
        heart_num.Text = Amounts.Text(Commondata.HeartNumber);
        for (var i = 0; i < hearts.Length; i++) hearts[i].Active = i < Commondata.HeartNumber;
    }

    public void countHeartTime()
    {
        heart_cd.Text = LifeRefill.Tick();
        SetHeartSprite();
    }

    public void subtractHeart()
    {
        // Begin leaves a running refill alone, so losing a second life keeps the progress already
        // made towards the next one.
        GameDataManager.Instance.decrHeartNum();
        LifeRefill.Begin();
        SetHeartSprite();
    }

    protected override void Start()
    {
        UILivesShop.OnHeartNumChange += SetHeartSprite;
        countHeartTime();
        StartRoutine(HeartNumNotFull());
    }

    protected override void Update()
    {
        if (Time.Frame % FramesBetweenChecks == 0) countHeartTime();
    }

    /// <summary>
    /// The event is static, so without this it would go on calling a destroyed display.
    /// </summary>
    protected override void OnDestroy() => UILivesShop.OnHeartNumChange -= SetHeartSprite;

    IEnumerable<Wait> HeartNumNotFull()
    {
        while (!LifeRefill.IsFull)
        {
            yield return Wait.Seconds(1);
            countHeartTime();
        }
    }
}
