# Sourced by ./test: starts the program in a virtual display, clicks its button, and closes it.
# Uses pass and fail from ./test.

window_check() {
  local work="$1" program="src/desktop/bin/Debug/net10.0/Tarnwick.Desktop"
  export XDG_DATA_HOME="$work/data"
  local log="$XDG_DATA_HOME/Tarnwick/game.log"
  Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$work/display" >"$work/xvfb.log" 2>&1 &
  local xvfb=$!
  for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
  if [ ! -s "$work/display" ]; then
    fail "the virtual display did not start"; kill "$xvfb" 2>/dev/null; return
  fi
  export DISPLAY=":$(cat "$work/display")"

  "$program" >"$work/program.out" 2>"$work/program.err" &
  local app=$!
  local window
  window=$(timeout 30 xdotool search --sync --name '^Tarnwick$' 2>/dev/null | head -1)
  if [ -z "$window" ]; then
    fail "the window did not open"; cat "$work/program.err"
    kill "$app" "$xvfb" 2>/dev/null; return
  fi
  sleep 1

  # The title menu's first button (Start for a new player) sits in the left column, a third of the way down.
  # The program answers if the click changes the picture (the difficulty choice opens over the title) by far more
  # than the same time without a click does.
  # The title fades in and may take a while on a busy machine: wait until two pictures two seconds apart differ in
  # less than a fifth of the window, for at most half a minute.
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local idle clicked
  for _ in $(seq 15); do
    import -window "$window" "$work/idle1.png" 2>/dev/null
    sleep 2
    import -window "$window" "$work/idle2.png" 2>/dev/null
    idle=$(compare -metric AE "$work/idle1.png" "$work/idle2.png" null: 2>&1 | cut -d' ' -f1)
    idle=${idle%.*}
    [ "${idle:-0}" -lt $(( WIDTH * HEIGHT / 5 )) ] 2>/dev/null && break
  done
  xdotool mousemove --window "$window" $((WIDTH * 260 / 1280)) $((HEIGHT * 254 / 720)) click 1
  sleep 2
  import -window "$window" "$work/clicked.png" 2>/dev/null
  clicked=$(compare -metric AE "$work/idle2.png" "$work/clicked.png" null: 2>&1 | cut -d' ' -f1)
  clicked=${clicked%.*}
  if [ "${clicked:-0}" -gt $(( ${idle:-0} * 2 + 1000 )) ] 2>/dev/null; then
    pass "the program answered a click ($clicked pixels changed, $idle without one)"; else
    fail "the program did not answer a click (${clicked:-no} pixels changed, ${idle:-?} without one)"; fi

  import -window root "$work/screen.png" 2>/dev/null
  local colours
  colours=$(convert "$work/screen.png" -format '%k' info: 2>/dev/null || echo 0)
  if [ "${colours:-0}" -gt 16 ]; then pass "the program drew its window ($colours colours)"; else
    fail "the window is one flat colour"; fi

  kill -TERM "$app"
  local code=0
  for _ in $(seq 100); do kill -0 "$app" 2>/dev/null || break; sleep 0.1; done
  if kill -0 "$app" 2>/dev/null; then kill -KILL "$app"; code=137; else wait "$app"; code=$?; fi
  if [ "$code" -eq 0 ] && grep -q "Closed" "$log"; then pass "the program closed cleanly"; else
    fail "the program did not close cleanly (exit $code)"; cat "$work/program.err"; fi
  kill "$xvfb" 2>/dev/null
  wait "$xvfb" 2>/dev/null
}
