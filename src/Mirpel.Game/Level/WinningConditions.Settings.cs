namespace Mirpel.Game;

// The keys of a level file. Each goal has a switch, a count still needed, and may be required to win and may end the level.
public sealed partial class WinningConditions
{
    /// <summary>Play starts with the scene, without the level intro.</summary>
    public bool startGameImmediately = true;

    /// <summary>The level ends as soon as every goal that is switched on is complete.</summary>
    public bool isMultiCollectGame;

    public bool isTimerGame;
    public float TimeGiven = 120;

    public bool isMaxMovesGame;
    public int allowedMoves = 40;

    public bool isScoreGame = true, scoreRequiredWin = true, scoreEndsGame;
    public int scoreToReach = 10_000, scoreMilestone2 = 20_000, scoreMilestone3 = 30_000;

    public bool isClearShadedGame, shadesRequiredWin = true, shadesEndsGame;
    public int shadesRequiredNeed = 4;

    public bool isGetTypesGame, typesRequiredWin = true, typeEndsGame;

    /// <summary>Pieces to collect, by colour slot.</summary>
    public int[] numToGet = new int[9];

    /// <summary>The colour goal is shown as the life of a bear, who may attack every <see cref="AttackCount"/> moves.</summary>
    public bool isAttackBearGame, isHaveAttackCount;

    public int AttackCount = 4;

    public bool isTreasureGame, treasureRequiredWin = true, treasureEndsGame;
    public int numOfTreasures = 3, maxOnScreen = 2, chanceToSpawn = 10;

    /// <summary>Treasures still to bring down, by type.</summary>
    public int[] spawnTreasuerType = [];

    public List<Vector2> treasureGoal = [];

    public bool isChristmasTreeGame, christmasTreeRequiredWin = true, christmasTreeEndsGame;
    public int christmasTreeRequiredNeed = 3;

    public bool isUpMonsterGame, upMonsterRequiredWin = true, upMonsterEndsGame;
    public int upMonsterMaxOnScreen = 2, upMonsterChanceToSpawn = 10;

    /// <summary>The colours in which climbing monsters appear.</summary>
    public bool[] numOfupMonster = [];

    /// <summary>Climbing monsters still to catch, by colour slot.</summary>
    public int[] upMonsterCollected = [];

    /// <summary>The cells that no climbing monster may reach.</summary>
    public List<Vector2> upMonsterGoal = [];

    public bool isHaveCountDownBoom;

    /// <summary>The percent chance of a countdown bomb at a refill, and the count with which it, or a balloon, starts.</summary>
    public int countDownBoomSpawn = 10, BoomMoves = 10;

    public bool isBossGame, isBossRequiredWin = true, bossEndGame;
    public int totalbloodcount;

    public bool isColorJellyGame, isColorJellyRequiredWin = true, isColorJellyEnd;
    public int needColorJelly;

    /// <summary>Kept in the file, but no goal is built on them.</summary>
    public bool isJellyGame, isJellyRequiredWin = true, isJellyEnd;

    public int needJelly;

    public bool isHavePopPiece;
    public int PopPieceSpawn = 10, CoinSpawn = 10;

    public bool isCollectSpecialHV, SpecialHVRequiredWin = true;
    public bool isCollectSpecialBoom, SpecialBoomRequiredWin = true;
    public bool isCollectSpecialRainbow, SpecialRainbowRequiredWin = true;

    /// <summary>Specials still to fire. They fall whether or not the goal is on, and may go below 0.</summary>
    public int SpecialHVNeed, SpecialBoomNeed, SpecialRainbowNeed;

    public bool isRandomMonsterGame, randomMonsterRequiredWin = true;
    public int randomMonsterNeed;

    public bool isLollipopGame, LollipopRequiredWin = true;
    public int lollipopNeed;

    public bool CanDropCoin, CanPopLeftSteps = true;
}
