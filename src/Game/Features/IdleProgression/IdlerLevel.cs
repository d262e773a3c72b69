using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>A tapping level: its tap input and its income start with it and finish when it ends or goes.</summary>
public sealed class IdlerLevel : CommonLevel
{
    [Authored]
    internal CommonIdlerLevelInputController _inputController = null!;

    [Authored]
    internal CommonIdlerLevelAddMoneyController _addMoneyController = null!;

    /// <summary>Between the components' initialisation and their finish, which disposes them.</summary>
    private bool _isHosting;

    public CommonIdlerLevelInputController InputController => _inputController;
    public CommonIdlerLevelAddMoneyController AddMoneyController => _addMoneyController;

    public override void Initialize()
    {
        base.Initialize();
        _inputController.Initialize();
        _addMoneyController.Initialize();
        _isHosting = true;
    }

    public override void StartLevel()
    {
        base.StartLevel();
        _inputController.StartLevel();
        _addMoneyController.StartLevel();
    }

    protected override void PostFinishImpl(bool isWin)
    {
        FinishComponents();
        base.PostFinishImpl(isWin);
    }

    protected override void DisposeImpl()
    {
        FinishComponents();
        base.DisposeImpl();
    }

    private void FinishComponents()
    {
        if (!_isHosting)
            return;

        _isHosting = false;
        _inputController.FinishLevel(FinishInfo);
        _addMoneyController.FinishLevel(FinishInfo);
    }
}
