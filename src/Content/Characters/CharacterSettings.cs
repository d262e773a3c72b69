/*
 * Builds the ragdoll, colour and face settings in code, each handed out by Assets.Once under the
 * name of its settings type, so a change made to a returned object reaches whoever else holds it.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Faces;
using Quorvane.Game.Characters.Ragdolls;

namespace Quorvane.Content.Characters;

/// <summary>The settings assets that characters look up or share.</summary>
public static class CharacterSettings
{
    /// <summary>A push is strongest at once and gone within a tenth of a second.</summary>
    public static RagdollSettings Ragdoll =>
        Assets.Once(
            nameof(RagdollSettings),
            () =>
                new RagdollSettings { _forceIterationCount = 5, _forceCurve = Curve.Linear((0.2f, 0.55f), (1, 0.15f)) }
        );

    /// <summary>
    /// Enum.GetValues supplies the entries, so a newly added colour type gets one without an edit
    /// here. Each is made with null as its second argument.
    /// </summary>
    public static CharacterColorSettings Colours =>
        Assets.Once(
            nameof(CharacterColorSettings),
            () =>
                new CharacterColorSettings
                {
                    _colorInfos =
                    [
                        .. Enum.GetValues<CharacterColorType>().Select(type => new CharacterColorInfo(type, null)),
                    ],
                }
        );

    /// <summary>
    /// Pairs face types with materials by hand, so a new FaceType has no drawing until a line for
    /// it is added here.
    /// </summary>
    public static FaceSettings Faces =>
        Assets.Once(
            nameof(FaceSettings),
            () =>
                new FaceSettings
                {
                    _faceInfos =
                    [
                        new(FaceType.Idle, FigureFaces.Idle),
                        new(FaceType.Run, FigureFaces.Run),
                        new(FaceType.Hit, FigureFaces.Hit),
                        new(FaceType.Attack, FigureFaces.Attack),
                        new(FaceType.Death, FigureFaces.Death),
                    ],
                }
        );
}
