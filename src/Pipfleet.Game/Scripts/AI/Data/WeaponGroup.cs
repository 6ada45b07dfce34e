namespace Pipfleet.Game;

/// <summary>The muzzles below the child named "Group" and this letter.</summary>
public enum WeaponGroup { A, B, C, D, E, F, G, H, I, J, K, L, M, N }
