namespace Morvane.Enemies;

/// <summary>A common enemy that walks up and strikes. What sets one apart is its template and its stats.</summary>
public abstract class MeleeCreep : ComboCreep;

public sealed class MeleeCreep1 : MeleeCreep;

public sealed class MeleeCreep2 : MeleeCreep;

public sealed class MeleeCreep4 : MeleeCreep;

public sealed class MeleeCreep5 : MeleeCreep;

public sealed class MeleeCreep6 : MeleeCreep;

public sealed class MeleeCreep7 : MeleeCreep;

public sealed class MeleeCreep8 : MeleeCreep;

public sealed class MeleeCreep9 : MeleeCreep;

public sealed class MeleeCreep10 : MeleeCreep;

public sealed class MeleeCreep11 : MeleeCreep;

public sealed class MeleeCreep12 : MeleeCreep;

public sealed class MeleeCreep13 : MeleeCreep;

public sealed class MeleeCreep14 : MeleeCreep;

public sealed class MeleeCreep15 : MeleeCreep;
