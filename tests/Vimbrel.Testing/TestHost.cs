namespace Vimbrel.Testing;
