using R3;

namespace Stowaway.Game;

/// <summary>Whether the last choice was a right kill. It travels on the <see cref="MessageBus"/>.</summary>
public sealed class TrueOptionEvent : ReactiveProperty<bool>;
