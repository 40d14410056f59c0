namespace com.norvane.tools.essentials.tests;

/// <summary>A component that only lends its node to routines.</summary>
sealed class Bystander : Component;
