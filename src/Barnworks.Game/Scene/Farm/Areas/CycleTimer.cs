namespace Barnworks.Game;

/// <summary>Comes due at the end of a cycle, and then once a second until what it was for has worked and it is reset.</summary>
struct CycleTimer
{
    const float RetryTime = 1;

    float curTime;
    float lastCheckTime;

    public bool Tick(float seconds, float cycle)
    {
        curTime += seconds;
        if (curTime < cycle || curTime - lastCheckTime < RetryTime)
            return false;
        lastCheckTime = curTime;
        return true;
    }

    public void Reset(float headStart = 0) => (curTime, lastCheckTime) = (headStart, 0);
}
