#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
require_packages "${game_packages[@]}"

# Publishing compiles ahead of time, which spares the start and each screen's first frame the wait for the JIT.
dotnet publish src/Ambervale.Desktop --output artifacts/game --verbosity quiet
exec artifacts/game/Ambervale
