using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.States;
using Quorvane.Game.ResourcesFramework.Shop.Stage;

namespace Quorvane.Content.Screens.Shop;

/// <summary>
/// Where the weapon shop shows the worn weapon: a stand high above the levels, with a camera of its own that is
/// already aimed, so that the weapon turns in the open upper part of the shop screen.
/// </summary>
public static class ShopStage
{
    /// <summary>Far above any level, so that none shows behind the stand.</summary>
    private static readonly Vector3 Place = new(0f, 600f, 0f);

    private const float WeaponHeight = 0.95f;
    private const float CameraDistance = 3.4f;
    private const float CameraRise = 0.4f;

    /// <summary>How far below the weapon the camera aims, so that the weapon sits in the part of the screen above the sheet.</summary>
    private const float AimDrop = 0.68f;

    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(WeaponShopGameStateEntity));
        var stage = root.AddChild("Stage", Place);
        Dress(stage);
        var turning = stage.AddChild("Turntable", new Vector3(0f, WeaponHeight, 0f));
        turning.Add(new TurningStand { _degreesPerSecond = 45f });
        var spawn = turning.AddChild("Weapon");
        spawn.Transform.LocalEuler = new Vector3(0f, 90f, 0f);
        AimCamera(stage);

        // Its camera would draw over the level's; the state shows it.
        stage.SetActive(false);
        root.Add(
            new WeaponShopGameStateEntity
            {
                _stateObject = stage,
                _gameState = GameState.Guns,
                _shouldChangeCamera = false,
                _weaponSpawnPoint = spawn.Transform,
                _displaySize = 0.8f,
            }
        );
        return root;
    }

    private static void AimCamera(SceneObject stage)
    {
        var eye = new Vector3(0f, WeaponHeight + CameraRise, -CameraDistance);
        var camera = stage
            .AddChild("Camera", eye)
            .Add(
                new Camera
                {
                    FieldOfView = 40f,
                    NearClip = 0.1f,
                    FarClip = 60f,
                    Clear = CameraClear.Sky,
                    Depth = 1f,
                }
            );
        camera.Transform.LocalRotation = Rotations.Look(new Vector3(0f, WeaponHeight - AimDrop, 0f) - eye);
    }

    /// <summary>A round stand on a round floor, with a glow of light behind.</summary>
    private static void Dress(SceneObject stage)
    {
        stage.AddModel(
            "Floor",
            Shapes.Cylinder(30f, 0.2f, bevel: 0.06f, sides: 64).At(0f, -0.1f, 0f).Painted(0xC9D2FF),
            StandardMaterials.Matt
        );
        var stand =
            Shapes.Cylinder(0.6f, 0.18f, bevel: 0.05f, sides: 40).At(0f, 0.09f, 0f).Painted(0x4A52A6)
            + Shapes.Cylinder(0.26f, 0.46f, bevel: 0.03f, sides: 32).At(0f, 0.4f, 0f).Painted(0x3F47AD)
            + Shapes.Cylinder(0.38f, 0.1f, bevel: 0.035f, sides: 40).At(0f, 0.67f, 0f).Painted(0x7581DB)
            + Shapes.Torus(0.39f, 0.028f, 40, 8).At(0f, 0.67f, 0f).Painted(0xFFC433);
        stage.AddModel("Stand", stand, StandardMaterials.Plastic);
        stage.AddModel(
            "Halo",
            Shapes.Torus(1.5f, 0.06f, 48, 8).AlongZ().At(0f, WeaponHeight, 1.8f).Painted(0xFFE158),
            StandardMaterials.Glow
        );
    }
}
