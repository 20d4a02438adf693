namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>Spawns a second while nobody holds.</summary>
    public const int idleSpeed = 5;

    const float maxHoldTime = 0.001f, nextHoldTime = 0.5f;

    public GameMode mode;
    public bool isPaused;
    public bool isHold;

    /// <summary>Spawns a second while holding, and the rate in force.</summary>
    public int holdSpeed = 20, blocksSpeed = idleSpeed;

    /// <summary>Blocks a spawn without boosters, and the number in force.</summary>
    public int blocksPerClickPermanent = 1, blocksPerClick = 1;

    float timeFromLastGen;
    bool lastHasNext;

    /// <summary>Counts down to telling the player that there is nothing to build.</summary>
    float holdTime = 5;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void SetHoldSpeed(int speed)
    {
        holdSpeed = speed;
        if (isHold) blocksSpeed = speed;
    }

    /// <summary>Works the boosters into the number of blocks a spawn.</summary>
    public void UpdateSpeed() =>
        blocksPerClick =
            blocksPerClickPermanent * (Levels.speedFeature.isEnabled ? 4 : 1) * (Levels.doubleSpeedFeature.isEnabled ? 2 : 1);

    public void GenerateBlockPerTap(int count)
    {
        timeFromLastGen = 0;
        SpawnBatch(count, headStart: 0);
    }

    /// <summary>Switches hold-to-build, once a frame.</summary>
    /// <param name="isPressing">A finger is down, off the interface.</param>
    /// <param name="isUserInputControl">A gesture or a tap on an object used that finger.</param>
    public void SetInput(bool isPressing, bool isUserInputControl)
    {
        if (mode != GameMode.AUTO || Levels.isScrollMode) return;

        var (hasNext, isAsked) = (sequence.HasNext(), isPressing || Levels.holdManagerFeature.IsOn);
        if (hasNext && isAsked && !isHold) HoldOn();
        else if (!(hasNext && isAsked) && isHold) HoldOff();

        if (hasNext || !isAsked || isUserInputControl) holdTime = maxHoldTime;
        else if ((holdTime -= Clock.Delta) < 0)
        {
            holdTime = nextHoldTime;
            Levels.IsHoldButNothingToBuild();
        }
    }

    void HoldOn()
    {
        (isHold, blocksSpeed) = (true, holdSpeed);
        Controller.ui.HoldOn();
        Controller.ambient.HoldOn();
        Controller.light.HoldOn();
        SpawnBatch(blocksPerClick, headStart: 0);
        timeFromLastGen = 0;
    }

    void HoldOff()
    {
        (isHold, blocksSpeed) = (false, idleSpeed);
        Controller.ui.HoldOff();
        Controller.light.HoldOff();
        Controller.ambient.HoldOff();
    }

    void SpawnDueBlocks()
    {
        var hasNext = sequence.HasNext();
        var interval = 1f / blocksSpeed;
        timeFromLastGen += Clock.Delta;

        if (hasNext && !lastHasNext) GenerateBlockPerTap(blocksPerClick);
        else if (hasNext)
        {
            // Each batch of a long frame starts its fall as far along as it is late.
            while (timeFromLastGen - interval > 0) SpawnBatch(blocksPerClick, headStart: timeFromLastGen -= interval);
        }
        else if (timeFromLastGen >= interval) sequence.CheckForNextPreparation();

        lastHasNext = hasNext;
    }

    void SpawnBatch(int count, float headStart)
    {
        // The last block of a bonus floor pauses the spawner in the middle of a batch.
        for (var i = 0; i < count && !isPaused; i++)
        {
            if (!sequence.HasNext())
            {
                sequence.CheckForNextPreparation();
                break;
            }
            CreateBlock(sequence.GetNextWith(), headStart);
        }
        CreateSimpleBlocks();
    }
}
