/*
 * Gives each weapon two pictures, its shop model framed from the side and its template as held
 * before the camera.
 */
using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Rig;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>Every weapon from the side and in hand.</summary>
internal sealed class WeaponExhibits : IExhibitTopic
{
    public IEnumerable<Exhibit> Exhibits => Arsenal.All.SelectMany(Of);

    private static IEnumerable<Exhibit> Of(WeaponDesign weapon)
    {
        var name = weapon.Name.ToLowerInvariant();
        yield return new(
            $"weapon-model-{name}",
            stage => stage.Frame(stage.Place(weapon.ShopModel, Vectors.Up), yaw: 110)
        );
        yield return new(
            $"weapon-held-{name}",
            stage =>
            {
                // The copy hangs from the camera, so the weapon's position counts from the eye, as
                // in play.
                weapon.Template.Copy(stage.Camera.Transform).Transform.LocalPosition = weapon.Position;
                stage.Host.RunFor(0.1f);
            }
        );
    }
}
