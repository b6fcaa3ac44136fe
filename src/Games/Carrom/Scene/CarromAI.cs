using System.Numerics;
using Platform;

namespace GameAdd_Carrom;

/// <summary>The computer's plan for a shot: the coin, the pocket, and the striker's spot on its baseline.</summary>
public sealed record CarromAI(SceneObject _target, Vector3 _hole, Vector3 posCarrom);
