using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Characters.Faces;

/// <summary>The material of a face in each mood.</summary>
public sealed class FaceSettings : Asset
{
    [Authored]
    internal List<FaceInfo> _faceInfos = [];

    public Material? FaceByType(FaceType type) => _faceInfos.Find(info => info.FaceType == type).FaceMaterial;
}

/// <summary>One mood and its material.</summary>
public readonly record struct FaceInfo(FaceType FaceType, Material? FaceMaterial);
