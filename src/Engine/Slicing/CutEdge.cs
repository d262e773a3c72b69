using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing;

/// <summary>One closed outline of a cut face, in the space of its half's mesh. The normal points out of the half.</summary>
public sealed record CutEdge(Vector3[] Vertices, Vector3 Normal, BoneWeight[] BoneWeights);
