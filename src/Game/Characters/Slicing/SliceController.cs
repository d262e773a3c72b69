/*
 * Gathers the knife-sliceable parts under the slicer once, a frame after Initialize, and switches
 * them off; from then on a change of CanSlice enables or disables those same parts together.
 */
using Quorvane.Engine.Slicing;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Characters.Slicing;

/// <summary>Keeps blades from cutting an enemy until it is dead.</summary>
public sealed class SliceController : Component, IFullInititable
{
    [Authored]
    internal CharacterLocalSlicer _characterSlicer = null!;

    [Authored]
    internal bool _canSlice = true;

    private List<KnifeSliceable> _knifeSliceables = [];

    /// <summary>Absent once the body has been replaced by its halves.</summary>
    public CharacterLocalSlicer? CharacterSlicer => _characterSlicer.IfExists();

    public bool CanSlice
    {
        get => _canSlice;
        set
        {
            if (_canSlice == value)
                return;

            _canSlice = value;
            // The list is gathered only once, so parts destroyed since then are still in it and
            // are passed over.
            foreach (var part in _knifeSliceables.Where(part => part.Exists()))
                part.Enabled = value;
        }
    }

    public void Initialize() =>
        this.AfterFrames(
            1,
            () =>
            {
                _knifeSliceables = _characterSlicer.GetAllInChildren<KnifeSliceable>(includeInactive: true);
                // Has to follow the gathering, because the setter reaches only parts already in
                // the list.
                CanSlice = false;
            }
        );

    public void Dispose() { }
}
