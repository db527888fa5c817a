#!/usr/bin/env bash
# Plays the whole game at random, 5,000 actions for each seed, and prints what broke and which screens and days were reached.
# Usage: ./random-play.sh [first seed] [seeds]      To repeat a failure: ./random-play.sh SEED 1
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
require_packages "${game_packages[@]}"

nice dotnet run -c Release --project tests/Ambervale.Tests -- random-play "${1:-1}" "${2:-100}"
