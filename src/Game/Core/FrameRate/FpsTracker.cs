/*
 * Samples the smoothed frame rate on each frame while tracking and keeps two minimums, one for the
 * whole run and one for the current second. CompleteSecond closes a second by adding its minimum
 * to the sum behind AvgFps. In debug mode those minimums are also collected as text, which is
 * logged once, when tracking finishes or the debug time runs out.
 */
using System.Text;

namespace Quorvane.Game.Core.FrameRate;

/// <summary>Records the lowest frame rate of each second while it is tracking.</summary>
public sealed class FpsTracker : Component
{
    [Authored]
    internal bool _isDebug;

    [Authored]
    internal float _debugTrackTime;

    private readonly StringBuilder _fps = new();
    private bool _isTrack;
    private bool _isSend;
    private uint _fpsCount;
    private uint _fpsSum;
    private uint _minFps = uint.MaxValue;
    private uint _minFpsPerRange = uint.MaxValue;
    private float _fpsTimer;
    private int _timeIndex;
    private float _trackTimer;

    public uint MinFps => _minFps;
    /// <summary>
    /// Averages the minimums of completed seconds, not the frames, in whole numbers: 58 and 61 give
    /// 119 / 2 = 59.
    /// </summary>
    public uint AvgFps => _fpsCount == 0 ? 0 : _fpsSum / _fpsCount;

    public void StartTrack() => _isTrack = true;

    public void FinishTrack()
    {
        _isTrack = false;
        LogRecordOnce();
    }

    protected override void OnFrame()
    {
        if (!_isTrack)
            return;

        var fps = (uint)FpsCounterManager.Instance.CurrentFps;
        if (fps != 0)
            _minFps = Math.Min(_minFps, fps);
        _minFpsPerRange = Math.Min(_minFpsPerRange, fps);

        _fpsTimer += Time.Delta;
        _trackTimer += Time.Delta;
        if (_fpsTimer >= 1f)
            CompleteSecond();
        if (_trackTimer >= _debugTrackTime)
            LogRecordOnce();
    }

    private void CompleteSecond()
    {
        // Subtracting carries the excess over: 1.02 leaves 0.02 for the next second.
        _fpsTimer -= 1f;
        _timeIndex++;
        _fpsCount++;
        _fpsSum += _minFpsPerRange;
        if (_isDebug)
            _fps.AppendLine($"{_timeIndex}, {_minFpsPerRange}");
        _minFpsPerRange = uint.MaxValue;
    }

    private void LogRecordOnce()
    {
        if (!_isDebug || _isSend)
            return;

        _isSend = true;
        Log.Info($"==========\n{_fps}");
    }
}
