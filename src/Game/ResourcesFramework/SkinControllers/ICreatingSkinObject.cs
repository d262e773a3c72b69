using Quorvane.Game.Core;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>A component of a skin object that is initialised when put into a slot and disposed when taken out.</summary>
public interface ICreatingSkinObject : IFullInititable;
